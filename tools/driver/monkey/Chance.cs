namespace DugoutLive.Driver;

/// <summary>Short ways of leaving something to chance.</summary>
public static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public TimeSpan UpTo(double seconds) => TimeSpan.FromSeconds(random.NextDouble() * seconds);
    }
}
