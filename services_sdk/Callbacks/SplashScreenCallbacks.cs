namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>The native side's splash screens.</summary>
public class SplashScreenCallbacks
{
    public delegate void SplashScreenOpen();

    public delegate void SplashScreenNotAvailable();

    public delegate void SplashScreenClosed();

    public delegate void SplashScreenOpenShop();

    public delegate void SplashScreenData(string? payload);

    public delegate void SplashScreenError(HalvexErrorMessage? errorMessage);

    public delegate void SplashScreenAvailable();

    public event SplashScreenOpen? OnSplashScreenOpen;

    public event SplashScreenNotAvailable? OnSplashScreenAvailable;

    public event SplashScreenNotAvailable? OnSplashScreenNotAvailable;

    public event SplashScreenClosed? OnSplashScreenClosed;

    public event SplashScreenOpenShop? OnSplashScreenOpenShop;

    public event SplashScreenData? OnSplashScreenData;

    public event SplashScreenError? OnSplashScreenError;

    public void fireSplashScreenOpen() => OnSplashScreenOpen?.Invoke();

    public void fireSplashScreenAvailable(string? type) => OnSplashScreenAvailable?.Invoke();

    public void fireSplashScreenNotAvailable() => OnSplashScreenNotAvailable?.Invoke();

    public void fireSplashScreenClosed() => OnSplashScreenClosed?.Invoke();

    public void fireSplashScreenOpenShop() => OnSplashScreenOpenShop?.Invoke();

    public void fireSplashScreenData(string? text) => OnSplashScreenData?.Invoke(text);

    public void fireSplashScreenError(string? text) => OnSplashScreenError?.Invoke(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}
