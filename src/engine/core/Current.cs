/*
 * Each property asks for the calling thread's runtime anew on every read, so the same name yields
 * different objects on threads that run different games. On a thread without a runtime, such as
 * one doing background work, every read throws InvalidOperationException.
 */
namespace Zephrad.Engine;

/// <summary>The parts of the running game. Every project imports these names, so code reads <c>Clock.DeltaTime</c>.</summary>
public static class Current
{
    public static GameClock Clock => Runtime.Current.Clock;
    public static RandomSource Rng => Runtime.Current.Rng;
    public static GameLog Log => Runtime.Current.Log;
    public static Preferences Prefs => Runtime.Current.Prefs;
    public static SceneStage Stage => Runtime.Current.Stage;
    public static ResourceLibrary Resources => Runtime.Current.Resources;
    public static InputDevices Input => Runtime.Current.Input;
    public static ScreenSettings Screen => Runtime.Current.Screen;
    public static GraphicsWorld Graphics => Runtime.Current.Graphics;
    public static AudioMixer Audio => Runtime.Current.Audio;
    public static UserInterface Interface => Runtime.Current.Interface;
    public static PhysicsWorld Physics => Runtime.Current.Physics;
    /// <summary>
    /// Comes from the options the runtime was made with.
    /// </summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;
}
