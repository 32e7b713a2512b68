/*
 * Ties each pedal to the pair of keys that works it, where holding either key is enough.
 */
namespace Zephrad.Vehicles;

public enum PedalKind { Gas, Brake, Left, Right, Boost }

public static class PedalKeys
{
    extension(PedalKind kind)
    {
        // The default arm serves Boost, so a kind added to the enum answers to Shift and Space
        // until it has its own arm.
        public bool IsKeyHeld => kind switch
        {
            PedalKind.Gas => Input.IsAnyHeld(Key.W, Key.Up),
            PedalKind.Brake => Input.IsAnyHeld(Key.S, Key.Down),
            PedalKind.Left => Input.IsAnyHeld(Key.A, Key.Left),
            PedalKind.Right => Input.IsAnyHeld(Key.D, Key.Right),
            _ => Input.IsAnyHeld(Key.Shift, Key.Space),
        };
    }
}
