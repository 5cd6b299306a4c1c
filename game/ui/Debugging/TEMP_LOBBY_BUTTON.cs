namespace Vantor;

/// <summary>A developer's shortcut in the lobby: grants three copies of the first unit gear.</summary>
public class TEMP_LOBBY_BUTTON : UIButtonClick
{
    protected override void OnButtonClick() => GameInstance.Add(new Item(Constants.Item.TYPE.GEAR, "UNIT_1", 3, 0));
}
