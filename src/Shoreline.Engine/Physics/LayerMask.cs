namespace Shoreline.Engine.Physics;

/// <summary>Layer masks: bit n stands for layer n (0..31) of <see cref="Scenes.SceneObject.Layer"/>.</summary>
public static class LayerMask
{
    public const int Everything = ~0;
    public const int Nothing = 0;

    public static int GetMask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << Checked(layer);
        return mask;
    }

    /// <summary>Every layer but the given ones, as a shot that passes through one layer is cast.</summary>
    public static int AllExcept(params ReadOnlySpan<int> layers) => ~GetMask(layers);

    public static bool Includes(int mask, int layer) => (mask & (1 << Checked(layer))) != 0;

    private static int Checked(int layer) =>
        layer is >= 0 and <= 31 ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0..31");
}
