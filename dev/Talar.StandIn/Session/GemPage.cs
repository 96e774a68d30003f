/*
 * Answers two purchase requests with an address that ends in the player's escaped name, and adds
 * 500 gems to that account each time the address is fetched.
 */
namespace Talar.StandIn;

/// <summary>The gem purchase page. Nobody pays here: a visit to the page grants a handful.</summary>
sealed class GemPage
{
    const string Path = "/gems/";
    const int Handful = 500;

    public GemPage(World world)
    {
        world.On("request_pp_gm", SendAddress);
        world.On("request_pp_gm_jev", SendAddress);
        world.Route("GET", Path, call =>
        {
            // Cuts the prefix off to get the name: "/gems/abc" gives "abc".
            if (world.Accounts.Find(call.Path[Path.Length..]) is not { } buyer)
            {
                return HttpAnswer.NotFound;
            }

            buyer.Gems += Handful;
            return HttpAnswer.Json(new { gems = buyer.Gems });
        });

        void SendAddress(Peer peer, Request request) =>
            peer.Send("url", new { url = $"{world.Options.WebHost}{Path}{Uri.EscapeDataString(peer.Account.Name)}" });
    }
}
