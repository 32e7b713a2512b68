// A class whose name is all in lower case draws a warning, in case the language wants the word one day.
#pragma warning disable CS8981

/// <summary>A line across the test track that reports to the lap timer.</summary>
public abstract class LapTrigger : PlayerTrigger
{
    public CarTesting carTesting = null!;

    protected abstract void OnCrossed();

    protected sealed override void OnPlayerEnter(SceneObject car)
    {
        Log.Info("Car cross lap start");
        OnCrossed();
    }
}

/// <summary>Starts the lap the first time, and ends it ever after.</summary>
public sealed class lapstart : LapTrigger
{
    public bool firstLap = true;

    protected override void OnCrossed()
    {
        if (firstLap)
            carTesting.StartLap();
        else
            carTesting.FinishLap();
        firstLap = false;
    }
}

public sealed class lapmiddle : LapTrigger
{
    protected override void OnCrossed() => carTesting.MiddleLap();
}

public sealed class LapEndStraight : LapTrigger
{
    protected override void OnCrossed() => carTesting.EndStraight();
}
