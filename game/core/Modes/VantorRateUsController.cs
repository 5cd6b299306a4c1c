namespace Vantor;

/// <summary>Asks for a rating only once the player has won two levels.</summary>
public class VantorRateUsController : RateUsController
{
    /// <param name="a_intParam">The highest unlocked level index.</param>
    protected override bool ShowRateUsCondition(int a_intParam, bool a_boolParam, float a_floatParam) => a_intParam > 1;
}
