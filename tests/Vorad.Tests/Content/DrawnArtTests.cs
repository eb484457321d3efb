using Vorad.Content.Screens;

namespace Vorad.Tests.Content;

public class DrawnArtTests
{
    [Fact]
    public void Every_icon_flag_and_cup_paints_something_of_its_own()
    {
        var icons = typeof(Icons).GetFields().Select(field => (field.Name, Picture: (Picture)field.GetValue(null)!));
        var flags = Flags.Codes.Append("???").Select(code => (Name: code, Picture: Flags.Of(code)));
        var cups = Enumerable.Range(1, CupArt.Count).Select(id => (Name: $"cup {id}", Picture: CupArt.Of(id)));
        var seen = new HashSet<string>();

        Assert.All([.. icons, .. flags, .. cups], art =>
        {
            using var pixels = art.Picture.Rasterise(0.5f);
            Assert.True(pixels.Pixels.Count(pixel => pixel.Alpha > 0) > pixels.Width * pixels.Height / 5, $"{art.Name} is nearly empty");
            Assert.True(seen.Add(Convert.ToBase64String(pixels.Bytes)), $"{art.Name} looks like another");
        });
    }
}
