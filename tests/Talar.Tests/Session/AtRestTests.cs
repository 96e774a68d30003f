/*
 * Runs two clients in the same state for 30 seconds, one stepped straight to the next frame it
 * asks for and one at 30 frames a second. The first must need far fewer frames, yet both must have
 * sent the same messages equally often.
 */
using Talar.Rig;

namespace Talar.Tests.Session;

/// <summary>A screen on which nothing moves lets the window sleep, and its requests keep their times.</summary>
public class AtRestTests
{
    const double Seconds = 30;

    [Theory, InlineData(0), InlineData(1), InlineData(3)]
    public void A_screen_at_rest_is_woken_only_when_something_falls_due_and_sends_as_often_as_at_full_pace(int lobby)
    {
        var (sleeper, paced) = (AtRest(lobby), AtRest(lobby));
        using var sleeping = sleeper.Lab;
        using var stepped = paced.Lab;
        Assert.NotEqual(0, sleeper.Stage.NextFrameIn);

        var frames = 0;
        for (var end = sleeper.Stage.Time + Seconds; sleeper.Stage.Time < end; frames++)
        {
            // The wait is cut at the end of the stretch, as the next due frame may lie beyond it.
            sleeper.Frame(Math.Clamp(sleeper.Stage.NextFrameIn, 1.0 / 30, end - sleeper.Stage.Time));
            sleeper.Host.Paint();
        }

        for (var end = paced.Stage.Time + Seconds; paced.Stage.Time < end;)
        {
            paced.Frame(1.0 / 30);
        }

        // At most 300 frames, a third of the 900 that full pace takes.
        Assert.InRange(frames, 1, Seconds * 30 / 3);
        Assert.Equal(Sends(paced), Sends(sleeper));
    }

    static Player AtRest(int lobby)
    {
        var player = new Lab().SignIn(muted: true);
        if (lobby > 0)
        {
            player.EnterLobby(lobby);
        }

        player.Wait(3);
        player.Host.Paint();
        player.Lab.Step();
        player.Host.Paint();
        // Cleared last, so that what signing in and entering the lobby sent is not counted.
        player.Wire.Sent.Clear();
        return player;
    }

    static string Sends(Player player) =>
        string.Join(", ", player.Wire.Sent.GroupBy(sent => sent.Name).Select(sent => $"{sent.Key} × {sent.Count()}").Order());
}
