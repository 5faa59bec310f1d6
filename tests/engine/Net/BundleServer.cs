/*
 * Gives the download tests a real HTTP server and a way to build zip bundles in memory. The
 * constructor copies the bundle, picks a port, starts listening and launches the Serve loop, which
 * answers every request with the same bytes and counts it. Dispose closes the listener, and that
 * ends the loop.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;

namespace Vorrt.Tests.Net;

/// <summary>Serves one file on the loopback address until disposed.</summary>
internal sealed class BundleServer : IDisposable
{
    public static MemoryStream Zip(params (string Name, string Text)[] entries)
    {
        var stream = new MemoryStream();
        // The archive writes its directory only when disposed, so this block must end before the
        // stream is rewound. leaveOpen keeps the stream usable afterwards.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in entries)
                using (var writer = new StreamWriter(zip.CreateEntry(name).Open()))
                    writer.Write(text);
        stream.Position = 0;
        return stream;
    }

    private readonly HttpListener _listener = new();
    private readonly byte[] _body;
    private int _requests;

    public BundleServer(MemoryStream body)
    {
        _body = body.ToArray();
        var port = FreePort();
        Address = new Uri($"http://127.0.0.1:{port}/bundle.zip");
        _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        _listener.Start();
        // The task is not awaited: Serve runs up to its first wait, then the constructor returns
        // while requests are answered in the background.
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
        // Port 0 lets the system choose a free port, and the number can be read only after Start.
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => _listener.Close();
}
