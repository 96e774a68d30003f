/*
 * Reads a multipart form with the fields "token" and "file", finds the account by the token and
 * makes the file its picture. The checks run in the order token, level, image, and nothing is
 * changed until they have passed. An exception on the way, such as for a missing field, is caught
 * by World.Handle, which then answers 500.
 */
using System.Net.Http.Headers;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using SkiaSharp;

namespace Talar.StandIn;

/// <summary>Takes a player's own photo as their profile picture, once they have the level for it.</summary>
sealed class PhotoUpload
{
    public const int LowestLevel = 5;

    readonly World world;

    public PhotoUpload(World world)
    {
        this.world = world;
        world.Route("POST", "/new-v2/api/users/upload", Upload);
    }

    /// <summary>The body is in memory, so none of the reader's tasks ever waits.</summary>
    static Dictionary<string, byte[]> ReadForm(HttpCall call)
    {
        // The header may carry the boundary in quotes, which are not part of the delimiter.
        var boundary = MediaTypeHeaderValue.Parse(call.ContentType).Parameters.Single(parameter => parameter.Name == "boundary").Value!;
        var reader = new MultipartReader(boundary.Trim('"'), new MemoryStream(call.Body));
        var form = new Dictionary<string, byte[]>();
        while (reader.ReadNextSectionAsync().Result is { } part)
        {
            using var content = new MemoryStream();
            part.Body.CopyTo(content);
            form.Add(part.GetContentDispositionHeader()!.Name.ToString(), content.ToArray());
        }

        return form;
    }

    HttpAnswer Upload(HttpCall call)
    {
        var form = ReadForm(call);
        if (world.Accounts.ByToken(Encoding.UTF8.GetString(form["token"])) is not { } account)
        {
            return HttpAnswer.Json(new { }, 401);
        }

        // Level 5 passes; level 4 gets "error" with HTTP status 200.
        if (account.Level < LowestLevel)
        {
            return HttpAnswer.Json(new { status = "error" });
        }

        // Empty bounds mean that no image could be recognised.
        if (SKBitmap.DecodeBounds(form["file"]).IsEmpty)
        {
            return HttpAnswer.Json(new { }, 400);
        }

        // Otherwise the shop would still list the old items as chosen.
        world.Feature<AvatarShop>().TakeAllOff(account);
        account.Picture = form["file"];
        return HttpAnswer.Json(new { status = "1", url = world.Accounts.PictureUrl(account) });
    }
}
