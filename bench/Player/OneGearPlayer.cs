namespace Vantor.Bench;

/// <summary>Does the least that the game lets pass: one gear in each level, and no upgrade beyond the tutorial's.</summary>
internal sealed class OneGearPlayer(Playtest game) : SensiblePlayer(game)
{
    protected override bool Build() => Game.Action.Gears.GetGearsForCombat().Count == 0 ? Buy() : Rearrange();

    protected override Item? ChooseUpgrade() => null;
}
