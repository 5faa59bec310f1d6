using Quorvin;

namespace Jestreel;

/// <summary>The popup services a menu button finds in the registry when it starts.</summary>
internal readonly record struct MenuServices(GameComponents Components, PopupManager Manager, PopupFactory Factory)
{
    public static MenuServices From(ComponentsProvider? provider)
    {
        var components = provider?.components ?? throw new ArgumentNullException(nameof(provider));
        return new MenuServices(components, components.Get<PopupManager>(), components.Get<PopupFactory>());
    }

    /// <summary>Makes the popup of the name, lets the caller prepare it, and shows it on its own.</summary>
    public T Open<T>(PopupNames name, Action<T> prepare) where T : Popup
    {
        var popup = (T)Factory.Create(name.ToString());
        prepare(popup);
        popup.Show(Manager, null);
        return popup;
    }
}
