/*
 * Lays out the gallery's canvas: one root node with a Canvas, under which every widget is placed
 * at fixed canvas units between 40 and 1040 across. Build adds the header and the languages itself
 * and leaves the other cards to GalleryControls, GalleryTiles and GalleryLayouts. The planets'
 * names come last and differ from the rest, as they follow nodes of the world and not a place on
 * the page. The planets must therefore exist before Build is called.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The gallery's canvas: a header, the languages, fills, buttons, layouts, a scroll view and a graph.</summary>
internal static class GalleryWidgets
{
    public const float LanguageSize = 36f;

    private const float LanguageLeft = 60f;
    private const float LanguageTop = 180f;
    private const float LanguageStep = 52f;

    /// <summary>The card the language lines are drawn on.</summary>
    public static Rect LanguageCard => new(40f, 168f, 620f, 330f);

    /// <summary>The rect, in canvas units, of the language line at <paramref name="index"/>.</summary>
    public static Rect LanguageRect(int index) => new(LanguageLeft, LanguageTop + (index * LanguageStep), 580f, LanguageStep);

    /// <summary>
    /// The rects are tuned to one another, with no layout group over the whole page, so moving or
    /// resizing a card means checking its neighbours by hand. For example, the scroll view ends at
    /// 630 + 240 = 870 and the row below starts at 886.
    /// </summary>
    public static void Build(Runtime runtime, GalleryPlanets planets)
    {
        Node root = runtime.CreateNode("Canvas");
        root.Add<Canvas>();

        AddHeader(root);
        AddLanguages(root);
        GalleryControls.AddFills(root, new Rect(680f, 168f, 360f, 330f));
        GalleryControls.AddButtons(root, 514f);
        GalleryControls.AddGroup(root, new Rect(700f, 514f, 340f, 100f));
        GalleryTiles.AddScrollView(root, new Rect(40f, 630f, 620f, 240f));
        GalleryLayouts.AddRow(root, new Rect(40f, 886f, 620f, 74f));
        GalleryControls.AddSlider(root, new Rect(60f, 988f, 580f, 26f));
        GalleryLayouts.AddColumn(root, new Rect(680f, 630f, 360f, 190f));
        GalleryLayouts.AddGraph(root, new Rect(680f, 836f, 360f, 196f));
        AddPlanetNames(root, planets);
    }

    private static void AddHeader(Node root)
    {
        SampleUi.AddLabel(root, "Title", new Rect(40f, 24f, 700f, 76f), "Toolkit gallery", 60f, bold: true);
        Label live = SampleUi.AddLabel(root, "Live", new Rect(760f, 24f, 280f, 76f), "tweens live", 36f, alignment: TextAlignment.MiddleRight);
        live.Color = SampleUi.Amber;
        // Dims to 0.2 and comes back to 1, a loop of 1.8 seconds, as a sign that the tweens are
        // being updated.
        root.Runtime.Tweens.Sequence()
            .Append(live.Fade(0.2f, 0.9f))
            .Append(live.Fade(1f, 0.9f))
            .SetTarget(live)
            .SetLoops(-1);

        SampleUi.AddLabel(
            root,
            "Rich",
            new Rect(40f, 104f, 1000f, 56f),
            "<b>Rich</b> text in <color=#FFB000>amber</color> and <color=#F06250>coral</color>, with a <link=\"toolkit\"><color=#4FC3F7>link</color></link>",
            38f);
    }

    private static void AddLanguages(Node root)
    {
        SampleUi.AddPanel(root, "Languages", LanguageCard, SampleUi.Card);
        // The number of lines follows UiSampleScene.Languages, while the card's height is fixed.
        // The first line alone is bold.
        for (int i = 0; i < UiSampleScene.Languages.Count; i++)
        {
            SampleUi.AddLabel(root, $"Language {i}", LanguageRect(i), UiSampleScene.Languages[i], LanguageSize, bold: i == 0);
        }
    }

    private static void AddPlanetNames(Node root, GalleryPlanets planets)
    {
        // Earth's offset has the opposite sign to the other two, so its name sits on the other
        // side of its planet. The offsets are fixed and do not follow a planet's size.
        AddName(root, planets.Earth, "Earth", 44f, new Vector2(0f, -250f));
        AddName(root, planets.Ice, "Ice", 34f, new Vector2(0f, 165f));
        AddName(root, planets.Lava, "Lava", 34f, new Vector2(0f, 165f));
    }

    private static void AddName(Node root, Node planet, string text, float size, Vector2 offset)
    {
        // The rect matters for its size; its place at 0, 0 is only a start, since the WorldLabel
        // added below ties the label to the planet plus the offset.
        Label name = SampleUi.AddLabel(root, text + " name", new Rect(0f, 0f, 240f, 56f), text, size, bold: true, TextAlignment.MiddleCenter);
        WorldLabel follower = name.Node.Add<WorldLabel>();
        follower.Target = planet;
        follower.ScreenOffset = offset;
    }
}
