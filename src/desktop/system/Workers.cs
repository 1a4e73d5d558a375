namespace DugoutLive.Desktop;

/// <summary>The other cores, for making things ahead of need. They have no world.</summary>
internal static class Workers
{
    // Not the whole pool, which must stay free to take in packets.
    private static readonly TaskFactory Factory = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount * 3 / 4)).ConcurrentScheduler);

    public static Task<T> Run<T>(Func<T> work) => Factory.StartNew(work);

    /// <summary>Whoever wants the value before a worker is free makes it themselves, and hears of a failure.</summary>
    public static void Begin<T>(Lazy<T> value) => Run(() => value.Value);
}
