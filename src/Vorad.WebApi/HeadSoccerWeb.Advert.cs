using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vorad.WebApi;

// The house advert: a feed that names another game of ours, its page, and a picture that this server paints and serves itself.
public sealed partial class HeadSoccerWeb
{
    public const string FeedPath = "/games/Fenwold/export/oyun_reklam";
    public const string PicturePath = "/games/Fenwold/export/ad_land.png";

    private void MapAdvert(IEndpointRouteBuilder routes, WebApiEndpoint marker)
    {
        routes.MapGet(FeedPath, Feed).WithMetadata(marker);
        routes.MapGet(PicturePath, () =>
        {
            log("Web: ad_land.png 200");
            return Results.Bytes(AdPicture.Png, "image/png");
        }).WithMetadata(marker);
    }

    /// <summary>Phones of both kinds get the advert when there is a page for it to open; anything else gets status 0.</summary>
    private IResult Feed(HttpContext context)
    {
        if (options.AdLink is null || context.Request.Query["device"].ToString() is not ("android" or "ios"))
            return Json("oyun_reklam", new JsonObject { ["status"] = 0 });
        var request = context.Request;
        return Json("oyun_reklam", Success(new JsonObject
        {
            ["game_name"] = AdPicture.GameName,
            ["link"] = options.AdLink,
            ["img_land"] = $"{request.Scheme}://{request.Host}{request.PathBase}{PicturePath}",
        }));
    }
}
