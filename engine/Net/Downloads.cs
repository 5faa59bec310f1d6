using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Vorrt;

/// <summary>
/// Content bundles fetched over the web into a version cache. A bundle is a zip archive of content
/// data, unpacked into its own cache folder and never run; only https addresses are fetched, or
/// plain http on this machine's loopback for tests.
/// </summary>
public static class Downloads
{
    public const long MaximumBytes = 32L * 1024 * 1024;
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    private const string CompleteMarker = ".complete";

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout,
        MaxResponseContentBufferSize = MaximumBytes,
    });

    /// <summary>Whether the address may be fetched at all.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>The bundle's cache folder for that address and version, whether it is there yet or not.</summary>
    public static string CacheFolder(Uri address, UInt128 version)
    {
        var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(address.AbsoluteUri)))[..32];
        return Path.Combine(Platform.TemporaryCachePath, "bundles", key, version.ToString("x32", System.Globalization.CultureInfo.InvariantCulture));
    }

    public static bool IsCached(Uri address, UInt128 version) => File.Exists(Path.Combine(CacheFolder(address, version), CompleteMarker));

    /// <summary>Starts fetching the bundle, or hands back the cached one at once.</summary>
    public static DownloadRequest Bundle(Uri address, UInt128 version)
    {
        var folder = CacheFolder(address, version);
        if (IsCached(address, version)) return DownloadRequest.Done(folder);
        if (!IsAllowed(address)) return DownloadRequest.Failed($"'{address}' is neither https nor a loopback address");
        var request = new DownloadRequest();
        _ = Fetch(address, folder, request);
        return request;
    }

    private static async Task Fetch(Uri address, string folder, DownloadRequest request)
    {
        // The client's own timeout ends at the headers; this one bounds the body as well.
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK) throw new InvalidDataException($"the server answered {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > MaximumBytes) throw new InvalidDataException("the bundle is too large");
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            using var copy = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = await body.ReadAsync(buffer, deadline.Token).ConfigureAwait(false)) > 0)
            {
                if (copy.Length + read > MaximumBytes) throw new InvalidDataException("the bundle is too large");
                copy.Write(buffer, 0, read);
            }
            copy.Position = 0;
            Unpack(copy, folder);
            request.Complete(folder, null);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the request ends: a waiter must never wait past the bound.
            request.Complete(null, exception.Message);
        }
    }

    /// <summary>
    /// Unpacks into a fresh folder; an entry whose name is unusable or would land outside it fails the
    /// whole bundle, and a bundle that fails leaves nothing behind.
    /// </summary>
    public static void Unpack(Stream archive, string folder)
    {
        var staging = folder + ".partial";
        try
        {
            UnpackInto(archive, staging);
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            Directory.Move(staging, folder);
        }
        catch
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
            throw;
        }
        // Written last: a folder without it is never taken from the cache.
        File.WriteAllText(Path.Combine(folder, CompleteMarker), string.Empty);
    }

    private static void UnpackInto(Stream archive, string staging)
    {
        if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
        Directory.CreateDirectory(staging);
        var root = Path.GetFullPath(staging) + Path.DirectorySeparatorChar;
        long total = 0;
        using var zip = new ZipArchive(archive, ZipArchiveMode.Read);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.Length == 0 || entry.FullName.Any(char.IsControl))
                throw new InvalidDataException("a bundle entry has an unusable name");
            var target = Path.GetFullPath(Path.Combine(staging, entry.FullName));
            if (!target.StartsWith(root, StringComparison.Ordinal) || Path.IsPathRooted(entry.FullName))
                throw new InvalidDataException($"the bundle entry '{entry.FullName}' leaves its folder");
            total += entry.Length;
            if (total > MaximumBytes) throw new InvalidDataException("the unpacked bundle is too large");
            if (entry.FullName.EndsWith('/'))
            {
                Directory.CreateDirectory(target);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            entry.ExtractToFile(target, overwrite: false);
        }
    }
}

/// <summary>A download under way: done once it has a folder or an error; any thread may complete it.</summary>
public sealed class DownloadRequest
{
    private volatile bool _done;

    public bool IsDone => _done;
    public string? Folder { get; private set; }
    public string? Error { get; private set; }

    internal static DownloadRequest Done(string folder)
    {
        var request = new DownloadRequest();
        request.Complete(folder, null);
        return request;
    }

    internal static DownloadRequest Failed(string error)
    {
        var request = new DownloadRequest();
        request.Complete(null, error);
        return request;
    }

    internal void Complete(string? folder, string? error)
    {
        Folder = folder;
        Error = error;
        _done = true;
    }
}
