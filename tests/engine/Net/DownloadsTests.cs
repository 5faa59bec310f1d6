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

        Assert.Throws<InvalidDataException>(() => Downloads.Unpack(Zip(("ok.txt", "fine"), (entry, "evil")), folder));

        Assert.False(Directory.Exists(folder));
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "escape.txt")));
    }

    [Fact]
    public void A_bundle_is_fetched_once_and_then_served_from_the_cache()
    {
        using var host = new HeadlessHost();
        using var server = new OneFileServer(Zip(("DailyBonus/screen.yaml", "days: 7")));

        var first = Downloads.Bundle(server.Address, 7);
        for (var i = 0; i < 500 && !first.IsDone; i++) Thread.Sleep(10);

        Assert.Null(first.Error);
        Assert.Equal("days: 7", File.ReadAllText(Path.Combine(first.Folder!, "DailyBonus", "screen.yaml")));
        var second = Downloads.Bundle(server.Address, 7);
        Assert.True(second.IsDone);
        Assert.Equal(first.Folder, second.Folder);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void A_refused_address_fails_at_once()
    {
        using var host = new HeadlessHost();

        var request = Downloads.Bundle(new Uri("http://cdn.example/b.zip"), 1);

        Assert.True(request.IsDone);
        Assert.Contains("neither https nor a loopback address", request.Error);
    }

    private static MemoryStream Zip(params (string Name, string Text)[] entries)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
                using (var writer = new StreamWriter(zip.CreateEntry(name).Open()))
                    writer.Write(text);
        stream.Position = 0;
        return stream;
    }

    /// <summary>Serves one file on the loopback address until disposed.</summary>
    private sealed class OneFileServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly byte[] _body;
        private int _requests;

        public OneFileServer(MemoryStream body)
        {
            _body = body.ToArray();
            var port = FreePort();
            Address = new Uri($"http://127.0.0.1:{port}/bundle.zip");
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            _listener.Start();
            _ = Serve();
        }

        public Uri Address { get; }
        public int Requests => _requests;

        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await _listener.GetContextAsync();
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                Interlocked.Increment(ref _requests);
                context.Response.ContentLength64 = _body.Length;
                await context.Response.OutputStream.WriteAsync(_body);
                context.Response.Close();
            }
        }

        private static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        public void Dispose() => _listener.Close();
    }
}
