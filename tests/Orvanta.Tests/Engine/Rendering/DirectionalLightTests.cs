/*
 * Turns a light towards a vector and compares its Direction with the normalised input, so the
 * length given must not matter, as in the row (-2, 3, 0.5). The rows straight along Z in both
 * senses cover no turn and a half turn, where a cross product gives no axis.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Rendering;

public sealed class DirectionalLightTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.75f, -0.35f, -0.6f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(-2f, 3f, 0.5f)]
    public void ALightShinesAlongTheDirectionItIsTurnedTo(float x, float y, float z)
    {
        DirectionalLight light = host.Runtime.CreateNode("sun").Add<DirectionalLight>();

        light.ShineAlong(new Vector3(x, y, z));

        Vector3 expected = Vector3.Normalize(new Vector3(x, y, z));
        Assert.True(Vector3.Distance(expected, light.Direction) < 1e-5f, $"It shines along {light.Direction}, not {expected}.");
    }
}
