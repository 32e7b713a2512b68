namespace Zephrad.Desktop;

/// <summary>Frees what is no longer drawn: a little now and then, and all of it when the view moves to another place.</summary>
sealed class Housekeeper(WorldRenderer world, InterfaceRenderer overlay)
{
    const float SecondsBetweenSweeps = 6;

    /// <summary>The garage and the city each have their own, and a loading screen has none.</summary>
    Lighting? lighting;

    float nextSweep;
    bool isCollectionDue;

    /// <summary>
    /// Frames to go until the sweeps that follow a move. A new place's first frames are its dearest, and two sweeps with the
    /// heap's trimming took the garage's first one about 6 ms longer, so they come a few frames later: the first marks what
    /// the new place has drawn, and the second, a frame on, frees what it has not drawn since.
    /// </summary>
    int framesToSweep;

    const int FramesAfterMove = 4;

    public void BeforeDrawing()
    {
        if (lighting != Graphics.Lighting)
        {
            lighting = Graphics.Lighting;
            framesToSweep = FramesAfterMove;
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
        if (framesToSweep > 0)
        {
            if (--framesToSweep < 2)
                Sweep();
        }
        else if (Clock.RealTime >= nextSweep)
        {
            Sweep();
        }
    }

    void Sweep()
    {
        nextSweep = Clock.RealTime + SecondsBetweenSweeps;
        world.Sweep();
        overlay.Sweep();
        NativeHeap.Trim();
    }
}
