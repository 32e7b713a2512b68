namespace Zephrad.Desktop;

/// <summary>Frees what is no longer drawn: a little now and then, and all of it when the view moves to another place.</summary>
sealed class Housekeeper(WorldRenderer world, InterfaceRenderer overlay)
{
    const float SecondsBetweenSweeps = 6;

    /// <summary>The garage and the city each have their own, and a loading screen has none.</summary>
    Lighting? lighting;

    float nextSweep;
    bool hasMoved;

    public void BeforeDrawing()
    {
        hasMoved = lighting != Graphics.Lighting;
        if (!hasMoved)
            return;

        // With the sweep after the drawing, this one leaves only what the new place's first frame shows.
        lighting = Graphics.Lighting;
        Sweep();

        // Loading leaves much behind; a collection in the background clears it up without stopping the countdown.
        if (lighting is { IsOutdoors: true })
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public void AfterDrawing()
    {
        if (hasMoved || Clock.RealTime >= nextSweep)
            Sweep();
    }

    void Sweep()
    {
        nextSweep = Clock.RealTime + SecondsBetweenSweeps;
        world.Sweep();
        overlay.Sweep();
        NativeHeap.Trim();
    }
}
