/*
 * Build puts a camera, a sun and a tilted sphere with a Turner into the runtime, then a canvas
 * with one label. Nothing here runs per frame; the Turner component does the moving afterwards.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>The plainest frame the host draws: a lit, turning sphere and the title.</summary>
internal static class PlaceholderScene
{
    public const string Name = "placeholder";

    // A tilt makes the turn readable from the light moving over the surface.
    private const float TiltRadians = 0.4f;

    public static void Build(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = new Vector3(0f, 0f, 8f);
        view.Add<Camera>();
        runtime.CreateNode("Sun").Add<DirectionalLight>().ShineAlong(new Vector3(-0.6f, -0.7f, -0.8f));

        Node sphere = runtime.CreateNode("Sphere");
        sphere.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TiltRadians);
        sphere.LocalScale = new Vector3(2f);
        // A full turn takes about 9 seconds (2π / 0.7).
        sphere.Add<Turner>().RadiansPerSecond = 0.7f;
        MeshRenderer.AddTo(sphere, MeshShape.Sphere, new MaterialAsset("Placeholder", ShaderNames.Lit) { Color = Color.FromBytes(38, 170, 160) });

        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Node title = runtime.CreateNode("Title", canvas);
        RectNode rect = RectNode.Of(title);
        // The horizontal anchors span the canvas, so a width delta of 0 gives the title the full
        // width at any canvas size. The vertical anchors coincide at 72% of the height, so there
        // the delta of 160 is the whole height.
        rect.AnchorMin = new Vector2(0f, 0.72f);
        rect.AnchorMax = new Vector2(1f, 0.72f);
        rect.SizeDelta = new Vector2(0f, 160f);
        Label label = title.Add<Label>();
        label.Text = runtime.Platform.ProductName;
        label.FontSize = 120f;
        label.Bold = true;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = new Color(0.91f, 0.93f, 0.95f);
    }
}
