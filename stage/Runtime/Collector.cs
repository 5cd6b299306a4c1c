namespace Stage;

/// <summary>Gives memory back to the system at moments when a pause goes unseen.</summary>
public static class Collector
{
    /// <summary>
    /// Compacts the whole heap and returns to the system all the free space that it can, in some 20 ms. Loading a scene, and
    /// the sounds that the start synthesises, make many large arrays that live for a moment; the collector keeps their space
    /// for the next ones, and it never moves the large arrays that stay, so that the holes among them would be kept for good.
    /// </summary>
    public static void GiveBackFreeSpace() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
