/*
 * Pages through the tutorials for Hokm, Shelem and Bidel, and watches the demonstration of a deal.
 * Each tutorial is entered through MORE and left by its back button, so that the next can be
 * opened the same way.
 */
using Talar.Client.Community;

namespace Talar.Tests.Tours;

public class TutorialTour
{
    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void Every_page_of_the_three_tutorials(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        foreach (var entry in (string[])["LEARNHOKM", "LEARNSHELEM", "LEARNBIDEL"])
        {
            player.Tap("MORE");
            player.Tap(entry);
            var view = player.Get<helpcenter>().view;
            player.Look("01");
            // The first page is already on show, so tapping starts with the second: a count of 3
            // means two taps, looked at as 02 and 03.
            for (var page = 2; page <= view.help.Count; page++)
            {
                player.Tap(view.next_btn);
                player.Look($"{page:00}");
            }

            player.Tap(view.Back);
        }
    }

    [Theory, MemberData(nameof(Everywhere.Rows), MemberType = typeof(Everywhere))]
    public void The_deal_demo(string language, string window)
    {
        using var player = Tour.Begin(language, window: window);
        // Four taps on LESSONNEXT lead to the page that offers the deal, so the number must match
        // the lesson's pages.
        Array.ForEach(["MORE", "LEARNHOKM", "LESSONNEXT", "LESSONNEXT", "LESSONNEXT", "LESSONNEXT", "DEALWATCH"], player.Tap);
        player.Look("dealing");
        player.Look(settle: 5);
    }
}
