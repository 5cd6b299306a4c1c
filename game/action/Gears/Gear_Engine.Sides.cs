namespace Vantor;

// Angles are the striker's turn about the view axis; turning clockwise lowers them.
public partial class Gear_Engine
{
    private static readonly ESide[] CLOCKWISE = [ESide.TOP, ESide.RIGHT, ESide.BOTTOM, ESide.LEFT];

    public static float GetAngleOfInterestForSide(ESide a_side) => a_side switch
    {
        ESide.LEFT => 90,
        ESide.BOTTOM => 180,
        ESide.RIGHT => 270,
        _ => 360,
    };

    /// <summary>The clockwise turn to a side: a full one when the striker is already there.</summary>
    public static float GetDeltaAngle(ESide a_side, float a_currentAngle)
    {
        var goal = GetAngleOfInterestForSide(a_side);
        var delta = goal < a_currentAngle ? goal - a_currentAngle : goal - a_currentAngle - 360;
        return MathF.Abs(delta) < 1 ? -360 : delta;
    }

    /// <summary>The first connected side clockwise after a side, else that side itself.</summary>
    public ESide GetNextConnectionSide(ESide a_side) => FindConnectedSide(a_side, 1);

    /// <summary>The first connected side counter-clockwise before a side, else that side itself.</summary>
    public ESide GetPrevConnectionSide(ESide a_side) => FindConnectedSide(a_side, CLOCKWISE.Length - 1);

    /// <summary>The first connected side ahead of an angle, else the side that it has just passed.</summary>
    public ESide GetNearestAimSide(float a_angle) => GetNextConnectionSide(a_angle switch
    {
        > 270 => ESide.TOP,
        > 180 => ESide.RIGHT,
        > 90 => ESide.BOTTOM,
        _ => ESide.LEFT,
    });

    private ESide FindConnectedSide(ESide a_from, int a_stride)
    {
        var start = Array.IndexOf(CLOCKWISE, a_from);
        for (var i = 1; i < CLOCKWISE.Length; i++)
        {
            var side = CLOCKWISE[(start + i * a_stride) % CLOCKWISE.Length];
            if (HasConnection(side))
            {
                return side;
            }
        }

        return a_from;
    }
}
