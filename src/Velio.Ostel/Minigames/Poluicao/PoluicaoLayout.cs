using Velio.Theme;
using static Velio.Theme.Kit;

namespace Velio.MiniGames.Poluicao;

/// <summary>A potting bench in a garden: the plants stand on it in a row, and the three cares hang below.</summary>
public static class PoluicaoLayout
{
    private const string Pictures = "minigames/poluicao";
    /// <summary>The plants that stand on the bench at full size; more are drawn smaller to fit.</summary>
    private const int PlantPlaces = 6;
    private const float PlaceWidth = 300;
    private const float PlaceHeight = 640;
    private const float BenchTop = -262;
    private const float ToggleWidth = 400;
    private const float ToggleHeight = 150;

    /// <summary>Higher than in other games: the grown plants are the reward, and the bubble must not hide them.</summary>
    private const float FeedbackY = 298;

    /// <summary>The looks from no care to fully cared, and how many pictures each has.</summary>
    private static readonly (string Name, int Count)[] Looks = [("wilted", 2), ("sprouting", 2), ("leafy", 2), ("grown", 4)];

    /// <summary>In the order of <see cref="PlantCareType"/>.</summary>
    private static readonly (string Name, Color Color)[] Cares =
        [("water", Palette.Water), ("earth", Palette.Earth), ("sun", Palette.Sun)];

    public static Node Build()
    {
        var group = new ToggleGroup();
        Node[] toggles = [.. Enum.GetValues<PlantCareType>().Select(care => CareToggle(care, group))];
        var basePlant = Plant();
        var game = new PoluicaoMainComponent
        {
            PlantLooksPerCareLevel = [.. Looks.Select(look => Appearance(look.Name, look.Count))],
            PlantRequestBalloonSprites = [.. Cares.Select(care => Assets.Sprite($"{Pictures}/balloon_{care.Name}"))],
            PickCareTypeToggles = [.. toggles.Select(toggle => toggle.Get<Toggle>())],
            BasePlant = basePlant.Get<PoluicaoPlant>(),
            PlantTemplate = Plant,
        };
        return MinigameHud.CycleRoot(game, FeedbackY,
            Backdrop($"{Pictures}/garden"),
            Group("Plants").Sized(PlantPlaces * PlaceWidth, PlaceHeight).At(0, BenchTop + PlaceHeight / 2)
                .With(new PlantRow()).Row(gap: 0, basePlant),
            Group("Cares").Sized(1400, ToggleHeight).At(0, -428).With(group).Row(gap: 56, toggles),
            MinigameHud.TimerBar());
    }

    private static PlantAppearance Appearance(string look, int count) =>
        new([.. Enumerable.Range(1, count).Select(number => Assets.Sprite($"{Pictures}/plant_{look}_{number}"))]);

    /// <summary>The whole place is the button, so that a tap on the balloon counts too.</summary>
    private static Node Plant() => Group("Plant",
        Art("PlantImage", $"{Pictures}/plant_wilted_1", PlaceWidth, 470).Pin(Anchor.Bottom).As<Image>(out var plant),
        Art("RequestBalloon", null, 180, 200).Pin(Anchor.Bottom, 0, 400).Scaled(0).As<Image>(out var balloon)
    ).Sized(PlaceWidth, PlaceHeight).With(new HitArea(), new Button { Interactable = false }).As<Button>(out var button)
        .With(new PoluicaoPlant { InteractionButton = button, PlantImage = plant, RequestBalloon = balloon });

    /// <summary>Plain paper while off; while on it is larger, ringed, ticked and in the colour of its care.</summary>
    private static Node CareToggle(PlantCareType care, ToggleGroup group)
    {
        var (name, color) = Cares[(int)care];
        var key = $"poluicao_care_{name}";
        var words = new Insets(172, 0, 30, 10);
        return Group($"{care}Toggle",
            Card("Off", ToggleWidth - 24, ToggleHeight - 24, Palette.Paper, radius: 44).Holding(
                Art("Care", $"{Pictures}/care_{name}", 104, 104).Pin(Anchor.Left, 36, 4),
                Label("Label", key, TypeSize.Heading, bold: true).OneLine().Fill(words with { Left = 140 })),
            Shape("On", Color.White, radius: 62).Sized(ToggleWidth + 20, ToggleHeight + 20).Holding(
                Card("Face", ToggleWidth, ToggleHeight, color, radius: 52),
                Disc("Disc", Color.White, 176).Pin(Anchor.Left, -8, 4).Holding(Art("Care", $"{Pictures}/care_{name}", 136, 136)),
                Lettering("Label", key).OneLine().Fill(words),
                Art("Tick", "ui/badge_success", 76, 76).Pin(Anchor.TopRight, 14, 18)).As(out var on)
        ).Sized(ToggleWidth, ToggleHeight).With(
            new HitArea(), new Toggle { OnGraphic = on, Group = group, IsOn = care == PlantCareType.Water },
            new PressLook(), new FocusRing(62)).Clicks();
    }
}
