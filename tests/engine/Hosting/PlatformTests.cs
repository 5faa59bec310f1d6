/*
 * Checks that Platform.OpenUrl passes web and mail addresses to the host's services and refuses
 * other schemes, plain paths, empty text and null.
 */
namespace Vorrt.Tests.Hosting;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_addresses_are_opened(string? url, bool opened)
    {
        using var host = new HeadlessHost();
        // Only refused rows announce an error, and they do so before the call that logs it.
        if (!opened) host.Expect(LogType.Error, "Refused to open");
        Assert.Equal(opened, Platform.OpenUrl(url));
        Assert.Equal(opened ? 1 : 0, host.Services.OpenedUrls.Count);
    }
}
