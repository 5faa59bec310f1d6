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

    internal void RaiseSplashScreenOpen() => OnSplashScreenOpen?.Invoke();

    public event SplashScreenNotAvailable? OnSplashScreenAvailable;

    internal void RaiseSplashScreenAvailable() => OnSplashScreenAvailable?.Invoke();

    public event SplashScreenNotAvailable? OnSplashScreenNotAvailable;

    internal void RaiseSplashScreenNotAvailable() => OnSplashScreenNotAvailable?.Invoke();

    public event SplashScreenClosed? OnSplashScreenClosed;

    internal void RaiseSplashScreenClosed() => OnSplashScreenClosed?.Invoke();

    public event SplashScreenOpenShop? OnSplashScreenOpenShop;

    internal void RaiseSplashScreenOpenShop() => OnSplashScreenOpenShop?.Invoke();

    public event SplashScreenData? OnSplashScreenData;

    internal void RaiseSplashScreenData(string? payload) => OnSplashScreenData?.Invoke(payload);

    public event SplashScreenError? OnSplashScreenError;

    internal void RaiseSplashScreenError(HalvexErrorMessage? errorMessage) => OnSplashScreenError?.Invoke(errorMessage);

    public void fireSplashScreenOpen() => RaiseSplashScreenOpen();

    public void fireSplashScreenAvailable(string? type) => RaiseSplashScreenAvailable();

    public void fireSplashScreenNotAvailable() => RaiseSplashScreenNotAvailable();

    public void fireSplashScreenClosed() => RaiseSplashScreenClosed();

    public void fireSplashScreenOpenShop() => RaiseSplashScreenOpenShop();

    public void fireSplashScreenData(string? text) => RaiseSplashScreenData(text);

    public void fireSplashScreenError(string? text) => RaiseSplashScreenError(JsonHelper.getObjectFromJson<HalvexErrorMessage>(text));
}
