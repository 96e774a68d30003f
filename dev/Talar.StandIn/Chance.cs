/*
 * Adds to Random a pick from a list, a number within a range and a one-in-count chance.
 */
namespace Talar.StandIn;

static class Chance
{
    /// <summary>
    /// The list must not be empty, or the index fails.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static double Between(this Random random, double low, double high) => low + (random.NextDouble() * (high - low));

    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;
}
