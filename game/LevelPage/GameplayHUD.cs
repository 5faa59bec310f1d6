/*
 * Keeps a level label in the components registry for as long as it exists, so other code can fetch
 * it and call Init.
 */
using System.Globalization;
using Vorrt;

namespace Jestreel;

/// <summary>A level number label that others find in the registry.</summary>
public sealed class GameplayHUD : Behaviour
{
    public ComponentsProvider? componentProvider;
    public Label? levelNumber;

    protected override void OnCreated()
    {
        if (componentProvider is null) throw new ArgumentNullException(nameof(componentProvider));
        componentProvider.Register(this, [typeof(GameplayHUD)]);
    }

    protected override void OnDestroyed()
    {
        if (componentProvider?.components is not null) componentProvider.Unregister(this);
    }

    public void Init(int levelIndex)
    {
        // The index counts from zero and the label from one, so index 0 reads LEVEL 1.
        if (levelNumber.IsAlive()) levelNumber.Text = "LEVEL " + (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
    }
}
