namespace Vantor.Desktop.Tests;

/// <summary>Tests that find windows on the shared display by their title, or give one the focus, and so run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection
{
    public const string Name = "Display";
}
