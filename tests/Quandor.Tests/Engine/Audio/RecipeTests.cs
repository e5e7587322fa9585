/*
 * Feeds short recipes to the clip library and checks both what it refuses and what it renders.
 */
namespace Quandor.Tests.Engine.Audio;

public class RecipeTests
{
    [Theory]
    [InlineData("  echo: 1", "unknown key 'echo'")]
    [InlineData("  layers: { notes: C4, gian: 1 }", "unknown key 'gian'")]
    [InlineData("  layers: { play: kazoo, notes: C4 }", "unknown instrument 'kazoo'")]
    [InlineData("  layers: { notes: C4 H4 }", "unknown pitch 'H4'")]
    [InlineData("  layers: { notes: C4:long }", "bad length in 'C4:long'")]
    [InlineData("  layers: { notes: C4, vibrato: 5 }", "expected two numbers")]
    [InlineData("  layers: { notes: C4, at: -1 }", "not '-1'")]
    [InlineData("  layers: { gain: 1 }", "needs 'notes'")]
    public void A_fault_names_its_file_and_line(string line, string complaint)
    {
        // Two good lines come first, so the faulty one is the third, as the expected prefix says.
        var fault = Assert.Throws<InvalidDataException>(() => Recipes.ClipFrom($"test:\n  room: 0\n{line}"));

        Assert.StartsWith("Sounds/some.yaml:3:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [InlineData("notes: A4:2", 440)]
    [InlineData("notes: C4:2", 262)]
    [InlineData("notes: F#5:2", 740)]
    [InlineData("notes: Bb2:2, wave: saw, lowpass: 200", 117)]
    [InlineData("notes: 300 -:0.5 -:0.5", 150)]
    [InlineData("notes: 200>400:2", 289)]
    public async Task A_second_of_notes_has_the_written_pitch(string layer, int cycles)
    {
        // A beat is half a second, so A4:2 lasts one second and makes 440 cycles. A plain 300
        // lasts one beat, 150 cycles, and two half-beat rests fill the second. The glide from 200
        // to 400 is even in pitch, not in frequency: 200 / ln 2 is about 289 cycles, where a
        // straight line would give 300.
        var clip = Recipes.ClipFrom($"test: {{ beat: 0.5, layers: {{ release: 0, {layer} }} }}");

        // Samples near zero are dropped, so each cycle gives one step from above 500 to below
        // -500.
        var audible = (await clip.RequestSamples()).Where(sample => Math.Abs((int)sample) > 500).ToArray();

        Assert.Equal(1, clip.Length);
        var downwardCrossings = audible.Zip(audible.Skip(1)).Count(pair => pair.First > 0 && pair.Second < 0);
        Assert.InRange(downwardCrossings, cycles - 1, cycles + 1);
    }
}
