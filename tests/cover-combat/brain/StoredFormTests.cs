/*
 * Checks that BrainStore writes a brain to JSON and reads it back without loss, and how it treats
 * text that was changed or damaged. Most tests save a brain, edit the text and load it again.
 * Faults that loading can live with are logged and collected with TakeErrors; the others are
 * thrown as BrainFormatException. Sample and Describe serve the full round trip, and Mutate
 * supplies the random damage.
 */
using System.Text.Json.Nodes;
using Backblast.Content;
using Parapet.Tests;

namespace Parapet.AI.Tests;

public sealed class StoredFormTests
{
    private static readonly BrainStore Store = new();

    [Fact]
    public void EveryNodeClassSurvivesSaveAndLoadWithItsFields()
    {
        using var world = new TestWorld();
        var clip = new SoundClip("Shout", [0f]);
        // A value that holds an object is stored by name, so the clip has to be registered with
        // the store that saves and loads it.
        var store = new BrainStore(new Dictionary<string, object> { ["shout"] = clip });
        var brain = new Brain();
        // Counts up for each field, so that two fields that change places on the way show up as a
        // difference.
        var number = 1000;
        foreach (var type in NodeClasses.All)
        {
            var attachment = Activator.CreateInstance(type)!;
            foreach (var field in type.GetFields())
            {
                field.SetValue(attachment, Sample(field.FieldType, ++number, clip));
            }

            _ = attachment switch
            {
                BaseAction action => brain.AddAction(0, 0, action, Vector2.One),
                BaseExpression expression => brain.AddExpression(0, 0, expression, Vector2.One),
                _ => brain.AddExtension(0, 0, (BaseExtension)attachment),
            };
        }

        var json = store.Save(brain);
        var loaded = store.Load(json, "all");

        // The counts keep the test from passing when a class goes missing from NodeClasses.All.
        // They must be raised whenever a node class is added.
        Assert.Equal((75, 66, 14), (loaded.Actions.Count, loaded.Expressions.Count, loaded.Extensions.Count));
        Assert.Equal(Describe(brain), Describe(loaded));
        // Saving again must give the same text, which also covers what Describe does not look at,
        // such as edges and layers.
        Assert.Equal(json, store.Save(loaded));
    }

    /// <summary>
    /// StringBuilder and Brain are real classes but not actions, so it is not enough that a name
    /// can be resolved; the store also has to check what kind of class it is.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("Parapet.AI.Brain")]
    [InlineData("Parapet.AI.Chance")]
    [InlineData("Parapet.AI.FromALaterVersion")]
    public void AnActionOfAnUnknownClassIsReportedDoesNothingAndIsSavedAsItCame(string name)
    {
        using var world = new TestWorld();
        var top = new BrainGraph(new Brain(), "Top");
        var query = top.Start(top.Add(new QueryCovers { Distance = 7f }));
        query.Else(top.Add(new Hold()));
        // Only the class name changes; the fields and edges of QueryCovers stay in the text and
        // must come back unchanged when the brain is saved.
        var json = Store.Save(top.Brain).Replace("Parapet.AI.QueryCovers", name);

        var loaded = Store.Load(json, "odd");
        var state = new State();
        state.Setup(loaded, null);
        state.Update();

        Assert.Contains(name, Assert.Single(world.TakeErrors()));
        Assert.Null(loaded.Actions[query.Id].Attachment);
        // The node without an attachment stays current. It does not count as failed, or the Else
        // edge would have led to Hold.
        Assert.Equal(query.Id, state.GetCurrentNode(0));
        Assert.Equal(json, Store.Save(loaded));
    }

    [Fact]
    public void AChangedClassLoadsItsFieldsByNameAndItsEdgesAnew()
    {
        using var world = new TestWorld();
        var top = new BrainGraph(new Brain(), "Top");
        var step = top.Add(new QueryActors { Team = ActorTeam.Enemy, IncludeDead = true });
        var json = Store.Save(top.Brain).Replace("AI.QueryActors", "AI.DetectSingleActor");

        var loaded = Store.Load(json, "changed");

        var action = Assert.IsType<DetectSingleActor>(loaded.Actions[step.Id].Action);
        // Team and IncludeDead exist in both classes and are carried over by name.
        // ObstacleIgnoreDistance is not in the saved text, so it keeps its default of 1.
        Assert.True(action is { Team.Team: ActorTeam.Enemy, IncludeDead.Bool: true, ObstacleIgnoreDistance.Float: 1 });
        // The results belong to the class, so those of QueryActors are gone and the one variable
        // left is the "Object" of DetectSingleActor.
        Assert.Equal("Object", Assert.Single(loaded.Variables.Values).Name);
    }

    /// <summary>
    /// The cases are text that breaks off, an entry of the wrong kind, an object name that the
    /// store does not know and a node that is its own parent. Each message starts with the file's
    /// path and then gives the detail listed here.
    /// </summary>
    [Theory]
    [InlineData("{ \"Layers\": [", "broken.json")]
    [InlineData("{ \"Layers\": [{ \"Actions\": [1, \"two\"] }] }", "$.Layers[0].Actions[1]")]
    [InlineData("{ \"Variables\": { \"keys\": [1], \"values\": [{ \"Value\": { \"Object\": \"bell\" } }] } }", "bell")]
    [InlineData("{ \"Actions\": { \"keys\": [1], \"values\": [{ \"Parent\": 1 }] }, \"_id\": 1 }", "cycle")]
    public void AFileThatCannotBeUsedGivesAnErrorThatNamesIt(string json, string detail)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "broken.json");
        File.WriteAllText(path, json);

        var error = Assert.Throws<BrainFormatException>(() => Store.LoadFile(path));

        Assert.StartsWith(path, error.Message);
        Assert.Contains(detail, error.Message);
    }

    [Fact]
    public void ACycleOfExpressionsIsRefused()
    {
        var top = new BrainGraph(new Brain(), "Top");
        var inc = new Inc();
        // Inc has to exist before Count can read it, so the circle is closed by setting its Value
        // last. The graph and Save both accept it; only Load refuses.
        inc.Value = top.Read(new Count { Values = [Bench.List(top.Read(inc))] });

        var error = Assert.Throws<BrainFormatException>(() => Store.Load(Store.Save(top.Brain), "loop"));

        Assert.Contains("cycle", error.Message);
    }

    [Fact]
    public void AMapWithARepeatedKeyKeepsTheEntriesBeforeIt()
    {
        using var world = new TestWorld();
        const string Json = """{ "Triggers": { "keys": [7, 3, 7, 1], "values": [{}, {}, {}, {}] }, "_id": 7 }""";

        // The second 7 ends the reading of the map: 7 and 3 stay, and the entry with key 1 is lost
        // as well although its key is new.
        Assert.Equal([7, 3], Store.Load(Json, "twice").Triggers.Keys);
        Assert.Contains("7", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void MutatedBrainsAreRefusedOrRun()
    {
        using var arena = new Arena();
        arena.Cover(new Vector3(0, 0, 2));
        arena.BakeNavigation();
        // Gives the mutants an enemy to react to. He takes no damage, so he is still there for the
        // last seed.
        CoverKitCharacter.Build(CharacterDesign.Player with { Position = new Vector3(0, 0, 20), IsTakingDamage = false });
        Brain[] shipped = [Brains.Grenadier, Brains.Sentry, Brains.Hunter];
        var originals = shipped.Select(brain => JsonNode.Parse(Store.Save(brain))!).ToArray();
        var (refused, ran) = (0, 0);

        for (var seed = 0; seed < 150; seed++)
        {
            // Mutate changes the tree in place, hence the clone. The seed picks the brain by
            // remainder, so seed 4 takes the second one and each brain gets 50 of the 150 rounds.
            var json = Mutate(originals[seed % originals.Length].DeepClone(), new RandomSource(seed));
            // Only BrainFormatException counts as a refusal. Any other exception, from loading or
            // from the forty steps, fails the test.
            try
            {
                var brain = Store.Load(json, "mutant");
                // A mutant may load with logged errors and still be usable, so these are emptied
                // before it runs.
                arena.TakeErrors();
                var design = new CharacterDesign { Weapons = [WeaponKind.Rifle, WeaponKind.Grenade] };
                var soldier = Enemies.Build(design, brain);
                arena.Step(40);
                Assert.True(soldier.Root.Position.IsValid, $"seed {seed}");
                soldier.Root.Destroy();
                ran++;
            }
            catch (BrainFormatException)
            {
                arena.TakeErrors();
                refused++;
            }
        }

        // Both bounds keep the trial meaningful: with too little damage nothing would be refused,
        // with too much nothing would run.
        Assert.True(refused > 10 && ran > 50, $"{refused} refused, {ran} ran");
    }

    /// <summary>
    /// Changes some of the entries that are in use: mostly to another of their kind, sometimes to nonsense.
    /// </summary>
    private static string Mutate(JsonNode root, RandomSource random)
    {
        // Lists children before their parent, so the root comes last and SkipLast removes it, as
        // it has no parent to be replaced in. Null and 0 count as unused and are left out: { "a":
        // 0, "b": [5] } gives 5 and [5].
        static IEnumerable<JsonNode> All(JsonNode? node) => node switch
        {
            JsonObject record => record.SelectMany(entry => All(entry.Value)).Append(node),
            JsonArray list => list.SelectMany(All).Append(node),
            _ => node is null || node.ToJsonString() == "0" ? [] : [node],
        };

        var entries = All(root).SkipLast(1).ToArray();
        var classes = NodeClasses.All.Select(NodeClasses.NameOf).ToArray();
        string[] nonsense = ["null", "[]", "{}", "\"NaN\"", "1e30", "-1e30", "2147483647", "0"];
        for (var i = 0; i < 12; i++)
        {
            var entry = random.Pick(entries);
            // The first arm that fits wins: class names become other class names, about 3 in 100
            // of the rest become nonsense, and whole numbers move by up to nine, so that an ID
            // often hits another one in use. Everything else is cleared to null.
            var text = entry switch
            {
                JsonValue when entry.ToString().StartsWith("Parapet") => $"\"{random.Pick(classes)}\"",
                _ when random.Chance(0.03f) => random.Pick(nonsense),
                JsonValue when int.TryParse($"{entry}", out var number) => $"{number + random.Range(-9, 9)}",
                _ => "null",
            };

            // An entry that was already replaced has no parent any more and is skipped when it is
            // picked again. Null goes only into objects, so lists never get a null element this
            // way.
            if (entry.Parent is not null && (text != "null" || entry.Parent is JsonObject))
            {
                entry.ReplaceWith(JsonNode.Parse(text));
            }
        }

        return root.ToJsonString();
    }

    private static object Sample(Type type, int number, SoundClip clip)
    {
        // Fills the value with things that are easily lost in JSON: an infinity, a fraction, a
        // negative ID, a nested array and an object.
        var value = new Value([$"text {number}", float.PositiveInfinity], 2, ValueType.Text)
        {
            ID = -number,
            Vector = new Vector3(number, 0.1f, -3),
            Object = clip,
        };

        object[] samples =
            [value, new[] { value, 2f }, new VariableReference(number), new TriggerReference(number), AIEvent.Dead];
        // Single throws when no sample fits the field's type or more than one does, so a field of
        // a new type needs a sample here first.
        return samples.Single(type.IsInstanceOfType);
    }

    private static IEnumerable<string> Describe(Brain brain)
    {
        // Follows nested arrays down to the plain values. Objects are shown by hash code, so the
        // loaded value has to hold the very clip that was registered.
        static string Show(object? held) => held switch
        {
            Value v => $"{v.Type} {v.ID} {v.Vector} {v.Object?.GetHashCode()} {v.Text} {v.SubType} {Show(v.Array)}",
            Value[] list => string.Join(';', list.Select(element => Show(element))),
            VariableReference reference => $"{reference.ID}",
            TriggerReference reference => $"{reference.ID}",
            _ => $"{held}",
        };

        LayerNode[] nodes = [.. brain.Actions.Values, .. brain.Expressions.Values, .. brain.Extensions.Values];
        // The line appended for the attachment itself makes a class without fields count in the
        // comparison too.
        return nodes.Select(node => node.Attachment!).SelectMany(attachment => attachment.GetType().GetFields()
            .Select(field => $"{attachment}.{field.Name} = {Show(field.GetValue(attachment))}")
            .Append($"{attachment}"));
    }
}
