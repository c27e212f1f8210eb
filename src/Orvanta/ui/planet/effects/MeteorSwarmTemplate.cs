using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The meteor waves of a planet's template: star points above and beside the planet, in the camera's view, aiming at its centre.</summary>
public static class MeteorSwarmTemplate
{
    // From the planet's centre, in the scene's axes: mostly over the planet, where the screens leave the sky open.
    private static readonly Vector3[] StarPoints =
    [
        new(-1.45f, 2.3f, 0.6f),
        new(1.35f, 2.45f, 0.3f),
        new(0.15f, 2.8f, 0.9f),
        new(-1.6f, 1.5f, -0.2f),
        new(1.6f, 1.6f, 0.4f),
        new(-0.8f, 2.6f, -0.8f),
        new(0.9f, 2.2f, 1.4f),
        new(-1.5f, -1.9f, 0.8f),
        new(1.4f, -2.1f, 0.6f),
    ];

    /// <summary>Adds the swarm to the planet's root, which it aims at.</summary>
    public static MeteorSwarmScript Add(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        MeteorSwarmScript swarm = root.Add<MeteorSwarmScript>();
        Node stars = root.Runtime.CreateNode("MeteorStars", root);
        swarm.starTransform = new Node[StarPoints.Length];
        for (int i = 0; i < StarPoints.Length; i++)
        {
            Node point = root.Runtime.CreateNode($"Star{i}", stars);
            point.Position = root.Position + StarPoints[i];
            swarm.starTransform[i] = point;
        }

        swarm.meteorPrefab = MeteorTemplate.Meteor;
        swarm.target = root;
        swarm.radiusSpawn = 0.35f;
        swarm.timeToImpact = 1.3f;
        swarm.minDealy = 0.08f;
        swarm.maxDealy = 0.3f;
        return swarm;
    }
}
