namespace Zephrad.Playtest;

/// <summary>The parts of the main road whose worst frames the bench reports.</summary>
enum Stretch { Menus, Loading, Countdown, Race, Result }
