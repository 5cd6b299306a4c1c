using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantor;

/// <summary>The game's stateless rules about items, their attributes and their looks.</summary>
public static partial class VantorStatics
{
    private const int LEVELS_PER_ENEMY_SKIN = 4;

    public static bool IsGear([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.GEAR;

    public static bool IsBox([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.BOX;

    public static bool IsCommander([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.COMMANDER;

    public static bool IsExtra([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.EXTRA;

    public static bool IsCurrency([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.CURRENCY;

    public static bool IsUnit([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.UNIT;

    public static bool IsSupport([NotNullWhen(true)] this Item? a_item) => a_item?.type == Constants.Item.TYPE.SUPPORT;

    /// <summary>A gear, a commander or an extra: what the inventory shows and upgrades.</summary>
    public static bool IsInventoryItem([NotNullWhen(true)] this Item? a_item) =>
        a_item.IsGear() || a_item.IsCommander() || a_item.IsExtra();

    /// <summary>Reads "TYPE:ID:amount" or "TYPE:ID:amount:max".</summary>
    public static Item? AsItem(this string? a_text)
    {
        if (a_text?.Split(':') is not [var type, var id, var amountText, .. var rest] || ParseInt(amountText) is not { } amount)
        {
            return null;
        }

        return new Item(type, id, amount, rest is [var maxText] ? ParseInt(maxText) ?? 0 : 0);
    }

    /// <summary>Reads items separated by "|", leaving out and logging those that cannot be read.</summary>
    public static List<Item>? AsItemsList(this string? a_text)
    {
        if (string.IsNullOrEmpty(a_text))
        {
            return null;
        }

        List<Item> items = [];
        foreach (var piece in a_text.Split('|'))
        {
            if (piece.AsItem() is { } item)
            {
                items.Add(item);
            }
            else
            {
                Log.Error($"Unable to parse item from: {piece}  :(");
            }
        }

        return items;
    }

    /// <summary>A copy of the record of a gear item.</summary>
    public static GearData? AsGear(this Item? a_item)
    {
        var gear = a_item.IsGear() ? VantorConfigs.I?.gears.Get(a_item.id, true) : null;
        if (gear is null)
        {
            Log.Error($"Unable to get item as gear! {a_item}");
        }

        return gear;
    }

    /// <summary>Shows an item as its inline icon and its amount.</summary>
    public static void SetItemText(this Text? a_text, Item? a_item)
    {
        if (a_text.Exists())
        {
            a_text.Value = a_item is null ? ":)" : $"<sprite name={a_item.TypeIDPair}>{a_item.amount}";
        }
    }

    /// <summary>The icon of a currency, which shows a larger heap for a larger amount.</summary>
    public static string GetSoftCurrencyIconId(this Item? a_item) => !a_item.IsCurrency()
        ? ""
        : a_item.TypeIDPair + a_item.amount switch
        {
            >= 1000 => "_4",
            >= 500 => "_3",
            >= 100 => "_2",
            >= 50 => "_1",
            _ => "_0",
        };

    /// <summary>The player's side is green; the enemy changes colour as the campaign goes on.</summary>
    public static Skin.ESkin GetSkin(this Unit? a_unit)
    {
        if (!a_unit.Exists() || a_unit.Get<TeamTag>() is not { } team)
        {
            return Skin.ESkin.BLACK;
        }

        var enemySkins = Constants.Skins.ALL_ENEMIES;
        return team.teamId == Constants.Unit.Team.PLAYER
            ? Skin.ESkin.GREEN
            : enemySkins[GameInstance.MaxAvailableLevelIndex / LEVELS_PER_ENEMY_SKIN % enemySkins.Count];
    }

    public static void ToggleGamePause(bool a_pause) => Time.Scale = a_pause ? 0 : 1;

    private static int? ParseInt(string a_text) =>
        int.TryParse(a_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
