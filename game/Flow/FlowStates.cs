using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>The flow's first state: it moves on as soon as it is entered.</summary>
public class InitState : State
{
    public const string NAME = "start";

    public Transition? onInitComplete;

    private readonly GameComponents _gameComponents;

    public InitState(StateMachine machine, GameComponents gameComponents) : base(machine, NAME) => _gameComponents = gameComponents;

    protected override void OnEnter()
    {
        base.OnEnter();
        if (IsActive()) onInitComplete?.Perform();
    }
}

/// <summary>The state that ends the game; there is no way back from it.</summary>
public class ApplicationExitState : State
{
    public const string NAME = "applicationExit";

    private readonly GameComponents _gameComponents;

    public ApplicationExitState(StateMachine machine, GameComponents gameComponents) : base(machine, NAME) => _gameComponents = gameComponents;

    protected override void OnEnter()
    {
        base.OnEnter();
        if (IsActive()) Platform.Quit();
    }
}
