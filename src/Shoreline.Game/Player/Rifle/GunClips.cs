using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>
/// The three clips every gun model plays: "Shoot" (the kick and its return), "Bolt" (working the action) and
/// "Reload" (the gun dips, the magazine or barrels come out and go back). They move the "model" group and its parts
/// from their rest poses, read off the built model.
/// </summary>
public static class GunClips
{
    /// <summary>How hard a model kicks: back along z and up in degrees, and how long the kick lasts.</summary>
    public sealed record Kick(float Back, float Up, float Length);

    public static void AddTo(ClipPlayer player, SceneObject gun, Kick kick, float boltLength, float reloadLength)
    {
        var model = gun.Transform.Find("model")!;
        player.AddClip(Shoot(kick));
        player.AddClip(Bolt(model, boltLength));
        player.AddClip(Reload(model, reloadLength));
    }

    private static AnimationClip Shoot(Kick k) =>
        new AnimationClip("Shoot", k.Length)
            .KeyEuler("model", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("model", k.Length * 0.15f, new Vector3(-k.Up, 0f, 0f), new Vector3(0f, k.Back * 0.2f, -k.Back))
            .KeyEuler("model", k.Length, Vector3.Zero, Vector3.Zero);

    private static AnimationClip Bolt(Transform model, float length)
    {
        var clip = new AnimationClip("Bolt", length)
            .KeyEuler("model", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("model", length * 0.25f, new Vector3(4f, -6f, -18f), new Vector3(-0.02f, -0.03f, 0f))
            .KeyEuler("model", length * 0.75f, new Vector3(4f, -6f, -18f), new Vector3(-0.02f, -0.03f, 0f))
            .KeyEuler("model", length, Vector3.Zero, Vector3.Zero);
        if (model.Find("bolt") is { } bolt)
        {
            var rest = bolt.LocalPosition;
            var back = rest + new Vector3(0f, 0f, -0.09f);
            clip.KeyEuler("model/bolt", 0f, Vector3.Zero, rest)
                .KeyEuler("model/bolt", length * 0.3f, new Vector3(0f, 0f, -70f), rest)
                .KeyEuler("model/bolt", length * 0.5f, new Vector3(0f, 0f, -70f), back)
                .KeyEuler("model/bolt", length * 0.7f, new Vector3(0f, 0f, -70f), rest)
                .KeyEuler("model/bolt", length * 0.85f, Vector3.Zero, rest);
        }
        return clip;
    }

    private static AnimationClip Reload(Transform model, float length)
    {
        var low = new Vector3(0.02f, -0.14f, -0.05f);
        var tilt = new Vector3(12f, -10f, 28f);
        var clip = new AnimationClip("Reload", length)
            .KeyEuler("model", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("model", length * 0.2f, tilt, low)
            .KeyEuler("model", length * 0.8f, tilt, low)
            .KeyEuler("model", length, Vector3.Zero, Vector3.Zero);
        if (model.Find("mag") is { } mag)
        {
            var rest = mag.LocalPosition;
            var gone = rest + new Vector3(0f, -0.3f, 0f);
            clip.Key("model/mag", 0f, pos: rest).Key("model/mag", length * 0.3f, pos: rest)
                .Key("model/mag", length * 0.45f, pos: gone).Key("model/mag", length * 0.6f, pos: gone)
                .Key("model/mag", length * 0.75f, pos: rest);
        }
        else if (model.Find("barrels") is { } barrels)
        {
            // the break action: the barrels tip down on their hinge and close again
            var rest = barrels.LocalPosition;
            clip.KeyEuler("model/barrels", 0f, Vector3.Zero, rest)
                .KeyEuler("model/barrels", length * 0.3f, new Vector3(28f, 0f, 0f), rest)
                .KeyEuler("model/barrels", length * 0.7f, new Vector3(28f, 0f, 0f), rest)
                .KeyEuler("model/barrels", length * 0.85f, Vector3.Zero, rest);
        }
        return clip;
    }
}
