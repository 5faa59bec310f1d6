using System.Collections;
using Vorrt;

namespace Quorvin;

public delegate void OrientationChangedEventHandler(ScreenManager.Orientation orientation);

/// <summary>Watches the window's orientation and announces changes, once at once and once at the end of that frame.</summary>
public class ScreenManager : Behaviour
{
    public enum Orientation { PORTRAIT = 0, LANDSCAPE = 1 }

    public static readonly float RatioPortaitHD = 0.5625f;
    public static readonly float RatioPortaitTraditional = 0.75f;
    public static readonly float RatioLandscapeHD = 1.7777778f;
    public static readonly float RatioLandscapeTraditional = 1.3333334f;

    [Runtime] private Orientation _orientation = Orientation.PORTRAIT;

    public event OrientationChangedEventHandler? OrientationChanged;
    public event OrientationChangedEventHandler? OrientationChangedFrameLate;

    public static float Ratio => (float)Screen.Width / Screen.Height;

    public static Orientation GetCurrentOrientation() => Screen.Width > Screen.Height ? Orientation.LANDSCAPE : Orientation.PORTRAIT;

    public void OnScreenOrientationChanged(Orientation orientation) => OrientationChanged?.Invoke(orientation);

    protected override void OnFrame()
    {
        var orientation = GetCurrentOrientation();
        if (orientation == _orientation) return;
        _orientation = orientation;
        Canvas.UpdateAll();
        OnScreenOrientationChanged(orientation);
        StartRoutine(AnnounceLate());
    }

    private IEnumerator AnnounceLate()
    {
        yield return WaitEndOfFrame.Instance;
        OrientationChangedFrameLate?.Invoke(_orientation);
    }
}

/// <summary>Declared for objects that follow orientation changes.</summary>
public interface IOrientationChangeHandler
{
    ScreenManager? ScreenManager { get; }
    void AddListener();
    void RemoveListener();
    void InitWithScreenManager(ScreenManager screenManager);
    void OnOrientationChange(ScreenManager.Orientation orientation);
    void SwitchToLandscape();
    void SwitchToPortrait();
    void UpdateOrientation();
}
