/*
 * Tests how YAML templates are checked and built into scene objects. Faulty templates are parsed
 * from short texts and must be refused with a message that gives file, line and the wrong name; a
 * sound one is built in a probing run and its objects are inspected. The last two tests go through
 * CheckCommand instead, first with a shipped level in which one name is misspelt, then with the
 * shipped templates as they are. Needy is the behaviour that the templates fill in.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Templates;

/// <summary>
/// Gives the templates one field of each kind to resolve: an object, a list of components, a nested
/// template, a sound and an enum value. Since friend is required, a bare "Needy: {}" fails unless
/// an object of that name can fill it.
/// </summary>
public sealed class Needy : Behaviour
{
    public required SceneObject friend;
    public List<Image> pictures = [];
    public Template? copy;
    public Clip? sound;
    public Ease ease;
}

public class TemplateTests
{
    [Theory]
    [InlineData("{ art: cat, colur: red }", "colur")]
    [InlineData("{ Neddy: {} }", "Neddy")]
    [InlineData("{ use: figur }", "figur")]
    [InlineData("{ art: no-such-cat }", "no-such-cat")]
    [InlineData("{ art: sofa legs=red }", "legs")]
    [InlineData("{ Needy: {} }", "friend")]
    [InlineData("{ Needy: { friend: nobody } }", "nobody")]
    [InlineData("{ Needy: { friend: twin } }, { name: twin }, { name: twin }", "twin")]
    [InlineData("{ Needy: { friend: self, sound: kaboomy } }", "kaboomy")]
    [InlineData("{ Needy: { friend: self, ease: wobbly } }", "wobbly")]
    [InlineData("{ Needy: { friend: self, pictures: [self] } }", "Image")]
    [InlineData("{ Needy: { friend: self, copy: { art: inner-cat } } }", "inner-cat")]
    [InlineData("{ click: self.Explode }", "Explode")]
    [InlineData("{ on: { Go: { move: fall, depth: 3 } } }", "depth")]
    [InlineData("{ idle: { loop: { scale: 2 } } }", "loop")]
    [InlineData("{ use: bubble }", "say")]
    [InlineData("{ says: One, two }", "two")]
    [InlineData("{ at: [1, 2], at: [3, 4] }", "at")]
    public void AFaultNamesItsFileItsLineAndTheName(string faulty, string name)
    {
        using var run = Probing.Run();
        var error = Assert.Throws<TemplateException>(
            () => TemplateLibrary.Parse("Faulty.yaml", $"name: top\nobjects:\n  [{faulty}]").Check(run.World));
        Assert.StartsWith("Faulty.yaml:3: ", error.Message);
        Assert.Contains(name, error.Message);
        // A template that fails its check may leave no active object behind in the world.
        Assert.DoesNotContain(run.World.Root.Children, child => child.IsActive);
    }

    [Fact]
    public void APieceKeepsItsNamesToItselfTakesParametersAndYieldsToOverrides()
    {
        using var run = Probing.Run();
        var root = run.Build("""
            pieces:
              pair:
                params: { gap: 10 }
                Needy: { ease: bounce }
                objects: [{ name: friend, at: [-$gap*2, 0], art: cat, in: pictures }]
            Needy: {}
            objects:
              - { name: one, use: pair, gap: 50 }
              - { name: two, use: pair, ease: linear }
              - { name: friend }
            """);
        var (one, two) = (root.Find("one")!.Get<Needy>(), root.Find("two")!.Get<Needy>());
        // The offset is -gap * 2: the first use passes 50 and gets -100, the second keeps the
        // default 10 and gets -20. Likewise the first keeps the piece's bounce, and the second
        // replaces it with linear.
        Assert.Equal(
            (-100, Ease.Bounce, -20, Ease.Linear),
            (one.friend.LocalPosition.X, one.ease, two.friend.LocalPosition.X, two.ease));
        // Three objects are called friend. Each use of the piece must find the one inside itself,
        // and the root's Needy the one directly below the root.
        Assert.Equal(one.friend, Assert.Single(one.pictures).Object);
        Assert.Equal(root, root.Get<Needy>().friend.Parent);
    }

    [Theory]
    [InlineData("use: verdict,", "use: verdict, name: trueEfect,",
        "'trueEfect' fills no field; did you mean Level3.trueEffect?")]
    [InlineData("hide: [speechBubble1,", "hide: [speechBuble1,", "there is no object 'speechBuble1'")]
    [InlineData("set: { hintText:", "set: { hintTxt:", "(Level3); did you mean hintText?")]
    public void TheCheckCatchesAMisspeltNameInALevel(string written, string misspelt, string fault)
    {
        var file = Path.Combine(Path.GetTempPath(), $"Level3-{Guid.NewGuid():N}.yaml");
        var level = File.ReadAllText(Path.Combine(Repository.Root, "resources/Levels/Level3.yaml"));
        // Replace does nothing when the text is not found, so without this line a reworded level
        // would be checked unspoilt and the failure below would mislead.
        Assert.Contains(written, level);
        File.WriteAllText(file, level.Replace(written, misspelt));
        try
        {
            Assert.Contains(fault, CheckCommand.Fault(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// OfType drops the null that stands for a file without fault, so a failure lists the fault
    /// messages themselves.
    /// </summary>
    [Fact]
    public void EveryShippedTemplateIsSound() =>
        Assert.Empty(CheckCommand.AllFiles
            .Select(file => CheckCommand.Fault(Path.Combine(Repository.Root, "resources", file)))
            .OfType<string>());
}
