using Step = Vantor.TutorialAction_FirstCombat.EStep;

namespace Vantor.Bench;

internal partial class SensiblePlayer
{
    /// <summary>With fewer bolts left, a new offer is not worth its gems.</summary>
    private const int BoltsWorthAReroll = 15;

    /// <summary>Makes one change to the machine, or pays for a new offer; false when it is time to fight.</summary>
    protected virtual bool Build() => Rearrange() || Buy() || Reroll();

    protected bool Rearrange()
    {
        if (new MachinePlan(game.Grid).BestRearrangement() is not var (from, to))
        {
            return false;
        }

        Drag(game.Grid.GetGearSlot(from)!, to);
        return true;
    }

    /// <summary>Buys the offer that adds most for its price, if any adds something.</summary>
    protected bool Buy()
    {
        var machine = new MachinePlan(game.Grid);
        var best = game.Shown<UIGearDraggable>()
            .Where(offer => offer.MyItem is { } item && game.Action.HasGearCost(item))
            .Select(offer => (Offer: offer, Place: machine.BestPlaceFor(offer.MyItem!)))
            .Where(choice => choice.Place is not null)
            .OrderByDescending(choice => choice.Place!.Value.Gain / Math.Max(1, choice.Offer.MyItem!.amount))
            .FirstOrDefault();
        if (best.Place is { } place)
        {
            Drag(best.Offer, place.Cell);
        }

        return best.Place is not null;
    }

    private bool Reroll() =>
        game.Bolts >= BoltsWorthAReroll && GameInstance.Has(ActionGameMode.GetRerollCost()) && Press("Tray/Reroll");

    private void MoveInLevel()
    {
        if (game.Action.CurrentState == ActionGameMode.EState.COMBAT)
        {
            return;
        }

        // Under the loader a tutorial may still stand at its step in a level that has been left.
        if (FirstCombatScript.CurrentStep is { } step and > Step.TUTORIAL_START and < Step.COMBAT_3 && !game.IsShown("Loader"))
        {
            game.PlayFirstCombatUntil(step + 1);
        }
        else if (game.FindAll("Tray/Fight").Any(game.CanReach) && (FirstCombatScript.CurrentStep is not null || !Build()))
        {
            Press("Tray/Fight");
        }
    }

    private void Drag(Component from, Int2 cell) =>
        game.Drag(game.PositionOf(from.Owner), game.PositionOf(game.Grid.GetGearSlot(cell)!.Owner));
}
