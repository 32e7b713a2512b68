/// <summary>Runs one state at a time.</summary>
public class StateMachine : Component
{
    protected BaseState? curState;

    protected void ChangeState(BaseState? newState)
    {
        if (curState is not null)
        {
            Log.Info($"Exit {curState} state.");
            curState.Exit();
        }

        // Set after the old state's Exit and before the new one's Enter, so code called from Enter
        // already sees the new state as current.
        curState = newState;
        if (newState is not null)
        {
            Log.Info($"Entering {newState} state.");
            newState.Enter();
        }
    }

    protected override void OnFrame() => curState?.Execute();
}
