namespace Zephrad.Engine;

/// <summary>The first five repeat every frame, and their bit positions index the scheduler's lists.</summary>
[Flags]
enum Hook
{
    PhysicsStep = 1 << 0,
    Frame = 1 << 1,
    Animate = 1 << 2,
    LateFrame = 1 << 3,
    InterfacePass = 1 << 4,
    Create = 1 << 5,
    Enable = 1 << 6,
    FirstFrame = 1 << 7,
    BecameVisible = 1 << 8,
    BecameInvisible = 1 << 9,
    Pause = 1 << 10,
    Resume = 1 << 11,
    Quit = 1 << 12,
    Disable = 1 << 13,
    Destroy = 1 << 14,
}
