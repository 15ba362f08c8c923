/*
 * Checks EulerMath's conversion between angles in degrees and quaternions in both directions,
 * along with the range of the reported angles and the sense of yaw and pitch.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Timing;

public class EulerTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(330f, 45f, 0f)]
    [InlineData(20f, 359f, 0f)]
    [InlineData(45f, 180f, 90f)]
    [InlineData(300f, 270f, 350f)]
    [InlineData(89f, 10f, 0f)]
    public void Angles_come_back_as_they_went_in(float x, float y, float z)
    {
        var back = EulerMath.ToEuler(EulerMath.FromEuler(x, y, z));
        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
        Assert.Equal(z, back.Z, 0.01f);
    }

    /// <summary>
    /// Different angles can describe one rotation: a pitch of 180 comes back as yaw 180 and roll
    /// 180. The expected angles are therefore given separately from the input.
    /// </summary>
    [Theory]
    [InlineData(-30f, -90f, 0f, 330f, 270f, 0f)]
    [InlineData(0f, 720f + 15f, 0f, 0f, 15f, 0f)]
    [InlineData(180f, 0f, 0f, 0f, 180f, 180f)]
    public void Angles_are_reported_in_0_to_360_and_the_same_rotation(float x, float y, float z, float ex, float ey, float ez)
    {
        var q = EulerMath.FromEuler(x, y, z);
        var back = EulerMath.ToEuler(q);
        Assert.Equal(new Vector3(ex, ey, ez), back, new Near(0.01f));
        // A quaternion and its negative are the same rotation, so a dot product near -1 is as good
        // as one near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(q, EulerMath.FromEuler(back))) > 0.99999f);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(0f, 90f, 0f)), new Near(1e-5f));
        Assert.Equal(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(90f, 0f, 0f)), new Near(1e-5f));
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which only a
        /// constant can ensure.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
