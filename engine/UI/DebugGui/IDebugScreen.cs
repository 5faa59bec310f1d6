namespace Vorrt;

/// <summary>A behaviour that draws immediate-mode GUI; its <see cref="DrawScreen"/> runs every drawn frame while it is enabled.</summary>
public interface IDebugScreen
{
    void DrawScreen();
}
