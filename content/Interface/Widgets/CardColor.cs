namespace Vantor.Content;

/// <summary>Colours an item's card by the item's family: mechs, strikes, parts of the machine, and the commander.</summary>
internal sealed class CardColor(Image card) : Component
{
    private UIItemEntry _entry = null!;
    private string? _shownId;

    protected override void OnEnable() => _entry = Require<UIItemEntry>();

    protected override void OnLateUpdate()
    {
        if (_entry.Id != _shownId && _entry.MyItem is { } item)
        {
            _shownId = _entry.Id;
            card.Sprite = Sprites.Card(HueOf(item));
        }
    }

    private static Hue HueOf(Item item)
    {
        if (item.IsGear() && VantorConfigs.I?.gears.Get(item.id, true)?.GetPayloadItem(0) is { } payload)
        {
            return payload.IsUnit() ? Hue.Blue : Hue.Orange;
        }

        return item.IsCommander() ? Hue.Gold : Hue.Green;
    }
}
