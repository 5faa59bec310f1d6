/*
 * Reports image results to subscribers from two sides: callers that already hold an image or error
 * records pass them in directly, while native messages arrive as text and are parsed first. Both
 * kinds of failure end in RaiseImageLoadFailed, but OnImageLoaded carries a texture and
 * OnImageLoadSuccess only a path and context.
 */
namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Images loaded from the native side's cache or from local files.</summary>
public class ImageLoadingCallbacks
{
    public delegate void ImageLoaded(Texture2D image, string localPath);

    public delegate void ImageLoadSuccess(string? localPath, ImageContext? imageContext);

    public delegate void ImageLoadFailed(ImageContext? imageContext, HalvexErrorMessage? errorMessage);

    public delegate void ImagePreloadingCompleted();

    public event ImageLoaded? OnImageLoaded;

    internal void RaiseImageLoaded(Texture2D image, string localPath) => OnImageLoaded?.Invoke(image, localPath);

    public event ImageLoadSuccess? OnImageLoadSuccess;

    internal void RaiseImageLoadSuccess(string? localPath, ImageContext? imageContext) => OnImageLoadSuccess?.Invoke(localPath, imageContext);

    public event ImageLoadFailed? OnImageLoadFailed;

    internal void RaiseImageLoadFailed(ImageContext? imageContext, HalvexErrorMessage? errorMessage) => OnImageLoadFailed?.Invoke(imageContext, errorMessage);

    public event ImagePreloadingCompleted? OnImagePreloadingCompleted;

    internal void RaiseImagePreloadingCompleted() => OnImagePreloadingCompleted?.Invoke();

    public void fireImagePreloadingCompleted() => RaiseImagePreloadingCompleted();

    public void fireImageLoaded(Texture2D image, string localPath) => RaiseImageLoaded(image, localPath);

    /// <summary>
    /// Two arguments select this overload; the one-argument overload below parses a message.
    /// </summary>
    public void fireImageLoadFailed(ImageContext? context, HalvexErrorMessage? error) => RaiseImageLoadFailed(context, error);

    public void fireImageLoadSuccess(string? text)
    {
        var tree = Inbound.Tree(text);
        // A success without a path is rejected, while the context may be missing and is then null.
        var path = Inbound.Required(tree, "localPath").ToString();
        RaiseImageLoadSuccess(path, Inbound.Record<ImageContext>(tree, "imageContext"));
    }

    public void fireImageLoadFailed(string? text)
    {
        var tree = Inbound.Tree(text);
        // The key is errorCode, yet its value is read as a whole error record; either part may be
        // null.
        RaiseImageLoadFailed(Inbound.Record<ImageContext>(tree, "imageContext"), Inbound.Record<HalvexErrorMessage>(tree, "errorCode"));
    }
}
