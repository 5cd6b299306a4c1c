namespace Vantor.Tests;

/// <summary>Watches a tutorial step's caption, and the hand that shows what to do.</summary>
internal static class CaptionCheck
{
    private const float HandLoopSeconds = 4.5f;
    private const float Sample = 0.15f;

    /// <summary>What the caption of the step covers or lacks, and where the hand leaves the screen, over one loop of the hand.</summary>
    public static IEnumerable<string> FaultsOfCaption(this Playtest game, string overlay, string step)
    {
        var caption = game.Find($"{overlay}/{step}/Caption");
        var text = caption.GetInChildren<Text>()!.Value;
        if (text.StartsWith("SID_", StringComparison.Ordinal))
        {
            yield return $"{step} shows {text}";
        }

        var faults = new SortedSet<string>(StringComparer.Ordinal);
        for (var waited = 0f; waited < HandLoopSeconds; waited += Sample)
        {
            var area = caption.Rect.WorldBounds;
            var screen = new Rect(Vector2.Zero, Screen.Size);
            if (game.FindAll($"{overlay}/Pointer/Hand").Any(hand => !Overlap(hand.Rect.WorldBounds, screen, inside: true)))
            {
                faults.Add($"{step}: the hand leaves the screen");
            }

            var blocker = game.Find($"{overlay}/{step}").Require<UITutorialBlocker>();
            var holes = blocker.m_shade.Holes.Where(hole => hole.Owner.IsActive).Select(hole => ("target", hole));
            var hands = game.FindAll($"{overlay}/Pointer/Hand").Select(hand => ("hand", hand.Rect));
            var counters = game.Shown<UIResourceCounter>().Select(counter => ("counter", counter.Owner.Rect));
            foreach (var (what, rect) in holes.Concat(hands).Concat(counters))
            {
                if (Overlap(area, rect.WorldBounds))
                {
                    faults.Add($"{step}: the caption covers a {what}");
                }
            }

            game.Wait(Sample);
        }

        foreach (var fault in faults)
        {
            yield return fault;
        }
    }

    /// <param name="inside">Asks instead whether the first lies wholly inside the second.</param>
    private static bool Overlap(Rect a, Rect b, bool inside = false) => inside
        ? a.Min.X >= b.Min.X && a.Min.Y >= b.Min.Y && a.Max.X <= b.Max.X && a.Max.Y <= b.Max.Y
        : a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
