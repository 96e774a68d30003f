namespace Talar.Client.Session;

/// <summary>A label that holds a number and can count it. Whatever it is told last takes over from a count under way.</summary>
sealed class Counter(Label label) : Component
{
    const string NumberFormat = "N0";

    Counting? running;

    public int Value { get; private set; }

    public void Set(int value) => (running, Value, label.Text) = (null, value, value.ToText());

    /// <param name="shown">Runs after each step.</param>
    public async Task Count(Counting counting, Action? shown = null)
    {
        running = counting;
        foreach (var value in counting.Values.TakeWhile(_ => ReferenceEquals(running, counting)))
        {
            (Value, label.Text) = (value, value.ToText(NumberFormat));
            shown?.Invoke();
            await Wait(counting.Pause);
        }
    }
}
