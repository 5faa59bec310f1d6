/*
 * Climbs from the test's output folder to the first content folder that holds
 * advert/video-screen.yaml, passing over others of that name, and throws if the root is reached
 * without one.
 */
namespace Jestreel.Offline.Tests.Video;

/// <summary>The game's content folder, found above the test's output.</summary>
internal static class VideoContent
{
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "advert", "video-screen.yaml"))) return candidate;
        }
        throw new DirectoryNotFoundException("No content/advert above " + AppContext.BaseDirectory);
    }
}
