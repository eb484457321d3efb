/*
 * Rasterises the game's drawn pictures at half scale and checks that each covers enough of its
 * area and that no two come out the same, whichever group they belong to.
 */
using Vorad.Content.Screens;
using Vorad.Content.Screens.Menu;
using Vorad.Game.Menu;

namespace Vorad.Tests.Content;

public class DrawnArtTests
{
    [Fact]
    public void Every_icon_flag_cup_and_postcard_paints_something_of_its_own()
    {
        var icons = typeof(Icons).GetFields().Select(field => (field.Name, Picture: (Picture)field.GetValue(null)!));
        var flags = Flags.Codes.Append("???").Select(code => (Name: code, Picture: Flags.Of(code)));
        var cups = Enumerable.Range(1, CupArt.Count).Select(id => (Name: $"cup {id}", Picture: CupArt.Of(id)));
        var maps = WheelMap.All.Select(map => (Name: $"map {map.Id}", Picture: MapPictures.Of(map.Id)));
        var minigames = GamePicker.Offered.Where(type => !type.IsBrawl).Select(type => (type.Name, Picture: MinigamePictures.Of(type)));
        var seen = new HashSet<string>();

        Assert.All([.. icons, .. flags, .. cups, .. maps, .. minigames], art =>
        {
            using var pixels = art.Picture.Rasterise(0.5f);
            // The division is in whole numbers: at 64 by 64 pixels, 4096 / 5 gives 819, so at
            // least 820 pixels must not be fully transparent.
            Assert.True(pixels.Pixels.Count(pixel => pixel.Alpha > 0) > pixels.Width * pixels.Height / 5, $"{art.Name} is nearly empty");
            // Add returns false for bytes already in the set.
            Assert.True(seen.Add(Convert.ToBase64String(pixels.Bytes)), $"{art.Name} looks like another");
        });
    }
}
