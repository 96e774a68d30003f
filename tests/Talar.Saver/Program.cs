// A headless client on a real data folder that does nothing but save, so that a test can kill it in the middle of a write.
// It prints each round once all of it is saved: the setting, the muted name and the picture's width all tell the round.
using SkiaSharp;
using Talar.Client.Session;
using Talar.Desktop;
using Talar.Engine;
using Talar.Net;
using Talar.Rig;

var folder = new DataFolder(args[0], Console.Error.WriteLine);
using var player = new Lab().Launch(adapt: services => services with { Files = folder });
player.Open("avatar_upload");
var picture = player.Get<OwnPicture>();

for (var round = player.Settings.GetInt("round") + 1; ; round++)
{
    var replaced = picture.Replace(Photo.Render(Math.Min(round, 512), 64, canvas => canvas.Clear(SKColors.Teal)));
    player.App.Mutes.Save($"pest{round.ToText()}");
    player.Settings.Set("round", round);
    player.Settings.Save();
    player.Until(() => replaced.IsCompleted);
    Console.WriteLine(round.ToText());
}
