/*
 * Checks that the static render scale is held between 0.25 and 1 when set, and that one host's
 * value does not reach the next.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class RenderSettingsTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.25f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.NegativeInfinity, 0.25f)]
    public void Render_scale_stays_within_a_quarter_and_one(float asked, float kept)
    {
        // NaN has no place in the range and becomes full scale, while negative infinity goes to
        // the lower end.
        using var game = new TestGame();
        RenderSettings.RenderScale = asked;
        Assert.Equal(kept, RenderSettings.RenderScale);
    }

    [Fact]
    public void A_new_host_starts_at_full_scale()
    {
        using (new TestGame())
            RenderSettings.RenderScale = 0.5f;

        using var game = new TestGame();
        Assert.Equal(1f, RenderSettings.RenderScale);
    }
}
