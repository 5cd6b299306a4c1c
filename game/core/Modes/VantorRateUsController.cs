namespace Vantor;

/// <summary>Asks for a rating only once the player has won two levels.</summary>
public class VantorRateUsController : RateUsController
{
    /// <param name="IntParam">The highest unlocked level index.</param>
    protected override bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => IntParam > 1;
}
