namespace Zephrad.Desktop;

/// <summary>Frees what is no longer drawn: a little now and then, and all of it when the view moves to another place.</summary>
sealed class Housekeeper(WorldRenderer world, InterfaceRenderer overlay)
{
    const float SecondsBetweenSweeps = 6;

    /// <summary>The garage and the city each have their own, and a loading screen has none.</summary>
    Lighting? lighting;

    float nextSweep;
    bool hasMoved, isCollectionDue;

    public void BeforeDrawing()
    {
        hasMoved = lighting != Graphics.Lighting;
        if (hasMoved)
        {
            // With the sweep after the drawing, this one leaves only what the new place's first frame shows.
            lighting = Graphics.Lighting;
            Sweep();
            isCollectionDue |= lighting is { IsOutdoors: true };
        }

        // Loading leaves much behind; a collection in the background clears it up without stopping the countdown. A city
        // lights up while its first frames are still being run behind the loading bar, and each frame of that starts with a
        // collection of the young generations, which would wait for this one: so this one waits for the load to be over.
        if (isCollectionDue && !Stage.IsLoading)
        {
            isCollectionDue = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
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
