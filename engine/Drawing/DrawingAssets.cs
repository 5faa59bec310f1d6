namespace Vorrt;

/// <summary>Teaches content loading to read sprites (<c>art.svg#group</c>) and fonts (<c>.ttf</c>, <c>.otf</c>).</summary>
internal static class DrawingAssets
{
    private static int _registered;

    public static void Register()
    {
        if (Interlocked.Exchange(ref _registered, 1) == 1) return;
        ContentLoaders.Register(static path =>
        {
            try
            {
                return Sprite.Load(path.FullPath, path.Fragment);
            }
            catch (KeyNotFoundException)
            {
                // The drawing is there but the group is not: content reports it as missing.
                return null;
            }
        });
        ContentLoaders.Register(static path => Font.Load(path.FullPath));
        ContentLoaders.RegisterReadAhead(".svg", static full => SvgArt.Open(full));
    }
}
