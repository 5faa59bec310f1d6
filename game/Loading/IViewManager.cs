using Quorvin;

namespace Jestreel;

/// <summary>Switches the one scene of the single-scene flow to a named view.</summary>
public interface IViewManager
{
    AsyncRequest LoadView(string name);
}
