/*
 * Puts a list in place of a Device's browser to check that, of several addresses, only the https
 * one is opened, in escaped form.
 */
namespace Vorad.Tests.Platform.Services;

public sealed class DeviceTests
{
    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        var opened = new List<string>();
        var device = new Device { Browser = page => opened.Add(page.AbsoluteUri) };

        foreach (var address in new[] { null, "", "file:///etc/passwd", "/bin/sh", "javascript:x", "--help", "https://example.com/a b" })
            device.OpenUrl(address);

        Assert.Equal(["https://example.com/a%20b"], opened);
    }
}
