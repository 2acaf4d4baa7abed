/*
 * Gathers clips by reflection over Sounds and from its footsteps and voices, then measures
 * loudness, peak and loop seam straight from the samples.
 */
namespace Tarnfield.Game.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_is_silent_clips_or_clicks_where_it_starts_over()
    {
        IEnumerable<SoundClip> clips =
        [
            .. typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<SoundClip>(),
            .. Sounds.Footsteps,
            .. Enum.GetValues<Mood>().SelectMany(mood => Sounds.Voices(true, mood).Concat(Sounds.Voices(false, mood))),
        ];

        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            float loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness > 0.01f, $"{clip.Name} is as quiet as {loudness}");
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f), $"{clip.Name} clips");

            // The last 200 samples give 199 steps between neighbours. The jump from the last
            // sample back to the first may be one and a half times the steepest of them, plus a
            // little for near-silent endings.
            float steepestNearby = Enumerable.Range(samples.Length - 200, 199).Max(i => MathF.Abs(samples[i + 1] - samples[i]));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepestNearby * 1.5f + 0.001f, $"{clip.Name} clicks at its seam");
        });
    }
}
