/*
 * Checks which addresses Downloads accepts, how it unpacks a bundle and how it caches one by
 * address and version. The refusal and unpacking tests need no server, while the others fetch from
 * a BundleServer on the loopback address, which is allowed over plain http. Downloads.Bundle
 * returns a request at once, and the tests poll IsDone before reading Error or Folder. Failure
 * tests also look at the disk, since a failed bundle must leave no folder behind.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;

namespace Vorrt.Tests.Net;

public class DownloadsTests
{
    [Theory]
    [InlineData("https://cdn.example/b.zip", true)]
    [InlineData("http://127.0.0.1:8080/b.zip", true)]
    [InlineData("http://localhost/b.zip", true)]
    [InlineData("http://cdn.example/b.zip", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://cdn.example/b.zip", false)]
    public void Only_https_or_loopback_addresses_are_fetched(string address, bool allowed) =>
        Assert.Equal(allowed, Downloads.IsAllowed(new Uri(address)));

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("a/../../escape.txt")]
    [InlineData("/etc/escape.txt")]
    public void A_bundle_entry_that_would_leave_its_folder_fails_the_whole_bundle(string entry)
    {
        using var host = new HeadlessHost();
        var folder = Path.Combine(host.DataFolder, "bundle");

        // The good entry comes first, so the folder must be absent even though a valid file
        // preceded the bad one.
        Assert.Throws<InvalidDataException>(() => Downloads.Unpack(BundleServer.Zip(("ok.txt", "fine"), (entry, "evil")), folder));

        Assert.False(Directory.Exists(folder));
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "escape.txt")));
    }

    [Fact]
    public void A_bundle_is_fetched_once_and_then_served_from_the_cache()
    {
        using var host = new HeadlessHost();
        using var server = new BundleServer(BundleServer.Zip(("DailyBonus/screen.yaml", "days: 7")));

        var first = Downloads.Bundle(server.Address, 7);
        // The wait is bounded at 500 rounds of 10 ms, about five seconds, so a stuck request fails
        // the asserts below instead of hanging the run.
        for (var i = 0; i < 500 && !first.IsDone; i++) Thread.Sleep(10);

        Assert.Null(first.Error);
        Assert.Equal("days: 7", File.ReadAllText(Path.Combine(first.Folder!, "DailyBonus", "screen.yaml")));
        var second = Downloads.Bundle(server.Address, 7);
        // No polling here: a cached bundle is done when the call returns, and the server's count
        // stays at one.
        Assert.True(second.IsDone);
        Assert.Equal(first.Folder, second.Folder);
        Assert.Equal(1, server.Requests);
    }

    [Theory]
    [InlineData("bad\0name.txt")]
    [InlineData("tab\tname.txt")]
    [InlineData("../escape.txt")]
    public void A_bundle_with_an_unusable_entry_ends_its_request_with_an_error_and_leaves_nothing(string entry)
    {
        using var host = new HeadlessHost();
        using var server = new BundleServer(BundleServer.Zip(("ok.txt", "fine"), (entry, "bad")));
        // A failed request has no Folder, so the path is worked out beforehand to check both it
        // and its ".partial" neighbour.
        var folder = Downloads.CacheFolder(server.Address, 3);

        var request = Downloads.Bundle(server.Address, 3);
        for (var i = 0; i < 500 && !request.IsDone; i++) Thread.Sleep(10);

        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.Null(request.Folder);
        Assert.False(Directory.Exists(folder));
        Assert.False(Directory.Exists(folder + ".partial"));
        Assert.False(Downloads.IsCached(server.Address, 3));
    }

    [Fact]
    public void A_refused_address_fails_at_once()
    {
        using var host = new HeadlessHost();

        var request = Downloads.Bundle(new Uri("http://cdn.example/b.zip"), 1);

        // There is no wait because the address is refused within the call itself, before any
        // fetch.
        Assert.True(request.IsDone);
        Assert.Contains("neither https nor a loopback address", request.Error);
    }
}
