namespace Vorrt;

/// <summary>A behaviour that draws immediate-mode GUI; its <see cref="DrawGui"/> runs every drawn frame while it is enabled.</summary>
public interface IGuiDrawer
{
    void DrawGui();
}
