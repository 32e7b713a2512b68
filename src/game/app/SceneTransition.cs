/// <summary>Fades the window to a colour, loads a scene behind it and fades back.</summary>
sealed class SceneTransition(string sceneName, float speed) : Component
{
    const int AboveEverything = 1000;

    /// <summary>
    /// The object has to outlive the scene it starts in, or its routine would end before it could
    /// fade back.
    /// </summary>
    public static void Start(string sceneName, Color color, float speed) => new SceneObject(
        "Scene transition", new Canvas { SortOrder = AboveEverything }, new Fade { Alpha = 0 }, new Image { Color = color },
        new Control(), new SceneTransition(sceneName, speed)).KeepAcrossScenes();

    protected override void OnFirstFrame() => StartRoutine(Run(Require<Fade>()));

    IEnumerator<Wait> Run(Fade curtain)
    {
        // MoveTowards stops at exactly 1, which ends the loop; at a speed of 1.4 the fade takes
        // about 0.7 seconds.
        while ((curtain.Alpha = Maths.MoveTowards(curtain.Alpha, 1, speed * Clock.RealDeltaTime)) < 1)
            yield return Wait.NextFrame;

        // Loading begins only once the curtain is opaque, which hides the change of scene.
        for (var load = Stage.LoadAsync(sceneName); !load.IsDone;)
            yield return Wait.NextFrame;

        while ((curtain.Alpha -= speed * Clock.RealDeltaTime) > 0)
            yield return Wait.NextFrame;
        Object.Destroy();
    }
}
