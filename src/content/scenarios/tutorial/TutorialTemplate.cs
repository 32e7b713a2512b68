using Kestrove.Zephrad.Tutorial;
using static Zephrad.Content.Widgets;

namespace Zephrad.Content;

/// <summary>The tutorial's steps, their guide text and their courses.</summary>
public static class TutorialTemplate
{
    const int GetawayLevel = 0, RaceLevel = 1;

    static readonly Course Race = new("Driving School", "E1", "E3", "G3");

    /// <summary>Opens with the jump.</summary>
    public static SceneObject Standard() => Build(new TutorialMissionOne(), Getaways.OverTheRoadworks(GetawayLevel));

    /// <summary>Opens with the steering and the map.</summary>
    public static SceneObject Alternative() => Build(new TutorialMissionOneNew(), Getaways.RoundTheBlock(GetawayLevel));

    static SceneObject Build<TStage>(GetawayTutorialMission<TStage> first, RacingTrack getaway) where TStage : struct, Enum
    {
        var canvas = Guide(out var text);
        first.guideText = text;
        TutorialMission[] steps =
        [
            first,
            new TutorialMissionTwo { guideText = text },
            new TutorialMissionThree { guideText = text },
            new TutorialMissionFour { guideText = text },
        ];

        var tracks = new RacingMode { racingTracks = [getaway, TrackBuilder.Build(Race, RaceLevel)] };
        return new SceneObject("Tutorial",
            new TutorialManager { canvas = canvas, tutorialMissions = steps },
            new SceneObject("Steps", steps),
            new SceneObject("Tracks", [tracks, .. tracks.racingTracks.Select(track => track.Object)]),
            canvas);
    }

    /// <summary>It lies over the shade of a highlight, and so over the dialogs too, for which it makes way.</summary>
    static SceneObject Guide(out Label text)
    {
        var words = Paragraph("", 2, 24).Stretched(2 * Grid, Grid, 2 * Grid, Grid).Hidden().Its(out text);
        var plate = Plate(Plates.Solid, Palette.Navy.WithAlpha(0.94f), Entrance.Pop(), Plate(Plates.Outline, Palette.Amber), words)
            .Sized(560, 84);
        return Group("Guide", new Canvas { SortOrder = 1 }, plate, new WhileShown(() =>
        {
            plate.Active = words.Active && !IsCovered();

            // Between the arrows and the pedals on the road; in the garage that is where the cars are listed.
            if (GameplayManager.Instance.gameState == GameState.IN_GARAGE)
                plate.At(Anchor.Top, 0, 11 * Grid);
            else
                plate.At(Anchor.Bottom, -10 * Grid, HudLayout.Margin);
        }));

        static bool IsCovered() => Clock.IsHeld || Clock.TimeScale == 0
            || CanvasManager.instance.popupMessage.Object.Active || CanvasManager.instance.settingsUI.Active
            || LevelManager.Instance.loadingScene is { Active: true };
    }
}
