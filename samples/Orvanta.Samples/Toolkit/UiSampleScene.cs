/*
 * Build lays out one fixed page from top to bottom in canvas units, with SampleUi making the plain
 * widgets and the private helpers the composed ones. RegisterTextures supplies the badge image
 * that AddSprites refers to by name, so it has to run on the store the page is drawn with.
 * Positions are hand-placed numbers: making a section taller means moving those below it.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using static Orvanta.Samples.SampleUi;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;

namespace Orvanta.Samples;

/// <summary>
/// A page of every kind of UI drawing, to look at and to test against: a line of text per language the game
/// speaks, rich text, buttons, a slider, fills, a line graph and a clipped scroll view.
/// </summary>
internal static class UiSampleScene
{
    public const string Name = "ui-sample";

    /// <summary>
    /// Together with Width this puts the right edge at 1020, which the right-hand widgets also
    /// reach: 580 + 440, 380 + 640 and 930 + 90.
    /// </summary>
    private const float Left = 60f;
    private const float Width = 960f;
    private const float LanguageTop = 190f;
    private const float LanguageStep = 100f;
    private const float LanguageSize = 52f;
    private const string GeneratedTexture = "ui-sample/badge";

    private static readonly Color Ink = SampleUi.Ink;
    private static readonly Color Teal = SampleUi.Teal;
    private static readonly Color Amber = SampleUi.Amber;
    private static readonly Color Slate = SampleUi.Slate;
    private static readonly Color Night = SampleUi.Card;

    /// <summary>The line shown for each language, in order down the page.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [
        "Destroy the planet",
        "Уничтожь планету",
        "Zerstöre den Planeten – „Größe“",
        "¡Destruye el planeta! ¿Año?",
        "Destrua o planeta — ação",
        "Détruisez la planète « œuvre »",
    ];

    /// <summary>The rect, in canvas units, of the language line at <paramref name="index"/>.</summary>
    public static Rect LanguageRect(int index) => new(Left, LanguageTop + (index * LanguageStep), Width, LanguageSize * 1.2f);

    /// <summary>Generates the sample's own texture: a diagonal gradient with a white dot in its top-left quarter.</summary>
    public static void RegisterTextures(TextureStore textures)
    {
        ArgumentNullException.ThrowIfNull(textures);
        RlImage image = GenImageGradientLinear(128, 128, 45, RaylibConvert.ToRaylib(Teal), RaylibConvert.ToRaylib(Amber));
        // The dot spans pixels 10 to 54 on both axes, so it lies wholly inside the 64-pixel
        // top-left quarter that AddSprites cuts out.
        ImageDrawCircle(ref image, 32, 32, 22, RlColor.White);
        textures.Register(GeneratedTexture, image);
    }

    public static void Build(Runtime runtime)
    {
        Node root = runtime.CreateNode("Canvas");
        root.Add<Canvas>();

        AddLabel(root, "Title", new Rect(Left, 60f, Width, 90f), "UI sample", 64f, bold: true);
        for (int i = 0; i < Languages.Count; i++)
        {
            AddLabel(root, $"Language {i}", LanguageRect(i), Languages[i], LanguageSize, bold: i == 0);
        }

        // The hex colour is the same as Amber (255, 176, 0).
        AddLabel(root, "Rich", new Rect(Left, 800f, Width, 60f), "<b>Bold</b>, <color=#FFB000>amber</color> and plain", 44f, bold: false);
        AddButton(root, "Play", new Rect(Left, 900f, 440f, 120f), interactable: true, captionSize: 52f);
        AddButton(root, "Locked", new Rect(580f, 900f, 440f, 120f), interactable: false, captionSize: 52f);
        AddSlider(root, new Rect(Left, 1090f, Width, 24f), 0.65f);
        AddFills(root);
        AddScrollView(root, new Rect(380f, 1330f, 330f, 130f));
        AddSprites(root, 1350f);
        AddGraph(root, new Rect(Left, 1500f, Width, 340f));
    }

    private static void AddSlider(Node parent, Rect rect, float value)
    {
        Image track = AddPanel(parent, "Slider", rect, Slate);
        Image fill = AddStretched(track.Node, "Fill").Add<Image>();
        fill.Color = Teal;
        Node handleArea = AddStretched(track.Node, "Handle area");
        Node handle = parent.Runtime.CreateNode("Handle", handleArea);
        RectNode.Of(handle).SizeDelta = new Vector2(44f, 0f);
        // Anchors from -1 to 2 make the handle three times as tall as the track and centred on it:
        // 72 units for the 24-unit track. Its width comes from the size delta alone, as both
        // horizontal anchors are 0.
        RectNode.Of(handle).AnchorMin = new Vector2(0f, -1f);
        RectNode.Of(handle).AnchorMax = new Vector2(0f, 2f);
        handle.Add<Image>().Color = Ink;

        Slider slider = track.Node.Add<Slider>();
        slider.FillRect = fill.RectNode;
        slider.HandleRect = RectNode.Of(handle);
        slider.Value = value;
    }

    private static void AddFills(Node parent)
    {
        // The back has the same rect as the dial and is added first, so it shows through the 30%
        // that the dial leaves unfilled.
        AddPanel(parent, "Dial back", new Rect(Left, 1180f, 260f, 260f), Slate);
        Image dial = AddPanel(parent, "Dial", new Rect(Left, 1180f, 260f, 260f), Amber);
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = FillOrigin.Top;
        dial.FillAmount = 0.7f;

        Image bar = AddPanel(parent, "Bar", new Rect(380f, 1180f, 640f, 56f), Slate);
        // The group's alpha covers the child fill as well as the bar, so both fade together.
        bar.Node.Add<CanvasGroup>().Alpha = 0.6f;
        Image barFill = AddStretched(bar.Node, "Bar fill").Add<Image>();
        barFill.Color = Teal;
        barFill.FillMethod = FillMethod.Horizontal;
        barFill.FillOrigin = FillOrigin.Left;
        barFill.FillAmount = 0.4f;

        Image column = AddPanel(parent, "Column", new Rect(380f, 1250f, 640f, 56f), Amber);
        column.FillMethod = FillMethod.Vertical;
        column.FillOrigin = FillOrigin.Bottom;
        column.FillAmount = 0.5f;
    }

    private static void AddScrollView(Node parent, Rect rect)
    {
        Image viewport = AddPanel(parent, "Scroll view", rect, Night);
        // The height holds exactly four rows of 65, twice the viewport's 130; change it along with
        // the row count or row height.
        Node content = AddBox(viewport.Node, "Content", new Rect(0f, 0f, rect.Width, 260f));
        for (int i = 0; i < 4; i++)
        {
            AddLabel(content, $"Row {i}", new Rect(20f, i * 65f, rect.Width - 40f, 65f), $"Row {i + 1}", 44f, bold: false);
        }

        ScrollView scroll = viewport.Node.Add<ScrollView>();
        scroll.Content = RectNode.Of(content);
        // Shows content from 32 to 162, so the first and third rows are cut by the viewport's
        // edges while the second is whole, which makes the clipping visible.
        scroll.ScrollOffset = 32f;
    }

    private static void AddSprites(Node parent, float top)
    {
        AddBox(parent, "Badge", new Rect(730f, top, 90f, 90f)).Add<Image>().Sprite = new Sprite(GeneratedTexture);

        // A quarter of the texture, turned: the dot fills it.
        Node quarter = AddBox(parent, "Badge quarter", new Rect(830f, top, 90f, 90f));
        // The source rect is in fractions of the texture: 0.5 of 128 pixels is the 64-pixel
        // quarter around the dot.
        quarter.Add<Image>().Sprite = new Sprite(GeneratedTexture, new Rect(0f, 0f, 0.5f, 0.5f));
        quarter.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);

        // RegisterTextures does not register this name, so the box exercises a sprite without a
        // texture of its own.
        AddBox(parent, "Missing", new Rect(930f, top, 90f, 90f)).Add<Image>().Sprite = new Sprite("ui-sample/missing");
    }

    private static void AddGraph(Node parent, Rect rect)
    {
        Image frame = AddPanel(parent, "Graph", rect, Night);
        LineGraphic line = AddStretched(frame.Node, "Line").Add<LineGraphic>();
        line.Color = Amber;
        line.Thickness = 8f;
        // Points run from left to right and stay between 0 and 1, unlike the canvas units used for
        // rects.
        line.Points.AddRange([new(0.05f, 0.8f), new(0.25f, 0.55f), new(0.45f, 0.65f), new(0.65f, 0.25f), new(0.8f, 0.35f), new(0.95f, 0.1f)]);
    }
}
