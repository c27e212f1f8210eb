using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>What the menu and game scenes share: the camera, the sun, the stars, the planet's spawn point and the screen canvas.</summary>
internal static class SceneSpace
{
    private const float CameraDistance = 7.5f;
    private const int ToastSortOrder = 100;

    /// <summary>Adds the camera, the sun and the stars, and returns the planet's spawn point.</summary>
    public static Node Build(Runtime runtime)
    {
        AddView(runtime);
        return runtime.CreateNode("PlanetSpawn");
    }

    /// <summary>The camera looking at the origin from <paramref name="distance"/> in front, the sun and the starfield.</summary>
    public static void AddView(Runtime runtime, float distance = CameraDistance)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = new Vector3(0f, 0f, distance);
        view.Add<Camera>().Background = Color.Black;

        DirectionalLight sun = runtime.CreateNode("Sun").Add<DirectionalLight>();
        sun.ShineAlong(new Vector3(0.7f, -0.3f, -0.65f));
        sun.Ambient = new Color(0.1f, 0.11f, 0.15f);
        PlanetTemplates.AddStars(runtime, new Vector2(26f, 44f));
    }

    /// <summary>The toast on a canvas of its own over every screen, low on the screen where no button sits under it.</summary>
    public static void Toast(Runtime runtime)
    {
        Node canvas = runtime.CreateNode("Toast");
        canvas.Add<Canvas>().SortOrder = ToastSortOrder;
        RectNode.Of(canvas).Stretch();
        Node box = UiParts.Box(canvas, "Message", 140f, 1420f, 800f, 130f);
        Image backdrop = box.Add<Image>();
        backdrop.Color = UiParts.Glass;
        backdrop.RaycastTarget = false;
        CustomToast toast = box.Add<CustomToast>();
        toast.canvasGroup = box.Add<CanvasGroup>();
        toast.canvasGroup.BlocksRaycasts = false;
        toast.text = UiParts.Text(box, "Text", 20f, 0f, 760f, 130f, 40f, TextAlignment.MiddleCenter);
        toast.text.WordWrap = true;
    }

    /// <summary>The scene's screen canvas with its screen manager, which makes the screens from their templates.</summary>
    public static GUIController Screens(Runtime runtime, Template[] screenPrefabs)
    {
        Node screens = runtime.CreateNode("Screens");
        screens.Add<Canvas>();
        RectNode.Of(screens).Stretch();
        GUIController manager = screens.Add<GUIController>();
        manager.screenPrefabs = screenPrefabs;
        return manager;
    }
}
