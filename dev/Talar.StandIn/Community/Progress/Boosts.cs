/*
 * Sells timed packs for gems and replies with the outcome and the gems left. Sell refuses a pack
 * that is still running for the account, then one the account cannot pay for, and changes nothing
 * in either case. A sale takes the price, adds the levels and the badge, and sets a timer that
 * ends the run.
 */
namespace Talar.StandIn;

/// <summary>Sells the eight boost packs. A pack brings its levels at once, and cannot be bought again while it lasts.</summary>
sealed class Boosts
{
    static readonly (int Price, int Hours, int Levels)[] Packs =
        [(200, 24, 5), (500, 72, 5), (1100, 168, 10), (600, 168, 5), (1100, 720, 5), (1100, 720, 10), (200, 24, 0), (1000, 168, 0)];

    readonly World world;
    readonly HashSet<(Account, int)> running = [];

    public Boosts(World world)
    {
        this.world = world;
        world.On("b_bashe", (peer, request) =>
        {
            var (status, message) = Sell(peer.Account, request.Int("kind"));
            peer.Send("boost_res", new { status, message, gems = peer.Account.Gems });
        });
    }

    (string Status, string Message) Sell(Account account, int number)
    {
        // Numbers count from one and must lie between 1 and 8: number 3 is the pack of 1100 gems,
        // 168 hours and 10 levels.
        var pack = Packs[number - 1];
        if (running.Contains((account, number)))
        {
            return ("active", world.Say("This boost is still running.", "این بسته هنوز فعال است."));
        }

        // With 450 gems and a price of 500, lacking is 50 and the sale stops; with exactly 500 the
        // difference is 0 and it goes on.
        if (pack.Price - account.Gems is > 0 and var lacking)
        {
            return ("charge_needed", world.Say($"You need {lacking} more gems for this boost.", $"برای این بسته {lacking} الماس دیگر لازم دارید."));
        }

        account.Gems -= pack.Price;
        account.Level += pack.Levels;
        account.Badges.Boosts++;
        running.Add((account, number));
        // Only the badge and the running entry are undone at the end; the levels and the spent
        // gems stay as they are.
        world.After(pack.Hours * 3600, () =>
        {
            account.Badges.Boosts--;
            running.Remove((account, number));
        });
        return ("success", world.Say("Your boost is on. Enjoy the tables!", "بستهٔ شما فعال شد. خوش بگذرد!"));
    }
}
