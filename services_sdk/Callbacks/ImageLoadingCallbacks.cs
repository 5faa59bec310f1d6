namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Images loaded from the native side's cache or from local files.</summary>
public class ImageLoadingCallbacks
{
    public delegate void ImageLoaded(Texture2D image, string localPath);

    public delegate void ImageLoadSuccess(string? localPath, ImageContext? imageContext);

    public delegate void ImageLoadFailed(ImageContext? imageContext, HalvexErrorMessage? errorMessage);

    public delegate void ImagePreloadingCompleted();

    public event ImageLoaded? OnImageLoaded;

    public event ImageLoadSuccess? OnImageLoadSuccess;

    public event ImageLoadFailed? OnImageLoadFailed;

    public event ImagePreloadingCompleted? OnImagePreloadingCompleted;

    public void fireImagePreloadingCompleted() => OnImagePreloadingCompleted?.Invoke();

    public void fireImageLoaded(Texture2D image, string localPath) => OnImageLoaded?.Invoke(image, localPath);

    public void fireImageLoadFailed(ImageContext? context, HalvexErrorMessage? error) => OnImageLoadFailed?.Invoke(context, error);

    public void fireImageLoadSuccess(string? text)
    {
        var tree = Inbound.Tree(text);
        var path = Inbound.Required(tree, "localPath").ToString();
        OnImageLoadSuccess?.Invoke(path, Inbound.Record<ImageContext>(tree, "imageContext"));
    }

    public void fireImageLoadFailed(string? text)
    {
        var tree = Inbound.Tree(text);
        OnImageLoadFailed?.Invoke(Inbound.Record<ImageContext>(tree, "imageContext"), Inbound.Record<HalvexErrorMessage>(tree, "errorCode"));
    }
}
