/*
 * Checks that an item has a type and an id, ignoring its amounts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

public static class ItemStatics
{
    public static bool IsValid([NotNullWhen(true)] this Item? a_item) =>
        a_item is not null && a_item.type.NotNulAndEmpty() && a_item.id.NotNulAndEmpty();
}
