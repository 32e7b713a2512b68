/*
 * Builds the pause dialog, whose buttons call the PauseMenu it hands back; that menu also receives
 * the RESTART and QUIT buttons and the price shown on RESTART.
 */
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

static class PauseLayout
{
    public static SceneObject Build(out PauseMenu menu)
    {
        menu = new PauseMenu();
        return Dialog("Paused", 400,
            PrimaryButton("RESUME", menu.ResumeGame).Keyed(Key.Enter, Key.Escape),
            SecondaryButton("RESTART", menu.RestartMission).WithKey(Key.R)
                .With(EntryLayout.Build().Its(out menu.retryCost)).As(out menu.retryButton),
            SecondaryButton("QUIT", menu.QuitGame).WithKey(Key.Q).As(out menu.abandonMissionButton)).With(menu);
    }
}
