/*
 * Pins down how story variables are computed, stored, announced and compared. Most tests call
 * Start for a game with six declared variables, change them through Apply or VariableManager, and
 * check the read value, the stored key or the events gathered by Listen. A chapter's value is
 * stored under the chapter's name, as in one_count, and a read combines the chapters; accumulative
 * values have their own Accumulative_ key. Chapter "one" is the current one throughout, so effects
 * on chapter variables land there.
 */
using VideoGameFramework.GraphNodes;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using static VideoGameFramework.Models.VariableEffectOperation;
using static VideoGameFramework.Models.VariablePersistenceType;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class VariableTests
{
    /// <summary>
    /// Looked up on every use, so a test that restarts the game does not hold on to the manager
    /// from before.
    /// </summary>
    private static VariableManager Variables => VariableManager.Instance;

    /// <summary>
    /// Mixed kinds widen to float, so "3" times 2L is 6f. An operand that cannot be computed with
    /// gives way to the second value: null minus 5 is 5, not -5. Int overflow wraps, division by
    /// zero gives 0, 7 / -2 truncates to -3, and int.MinValue / -1, which would throw in plain C#,
    /// stays int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(Add, 2, 0.5f, 2.5f)]
    [InlineData(Add, 2, "abc", "abc")]
    [InlineData(Add, int.MaxValue, 1, int.MinValue)]
    [InlineData(Add, true, false, true)]
    [InlineData(Subtract, true, false, false)]
    [InlineData(Subtract, null, 5, 5)]
    [InlineData(Multiply, "3", 2L, 6f)]
    [InlineData(Divide, 7, 0, 0)]
    [InlineData(Divide, 7.5f, 0f, 0f)]
    [InlineData(Divide, 7, -2, -3)]
    [InlineData(Divide, int.MinValue, -1, int.MinValue)]
    public void Arithmetic_never_fails(VariableEffectOperation operation, object? x, object y, object result) =>
        Assert.Equal(result, VariableValue.Calculate(operation, x, y));

    /// <summary>
    /// The sum is converted to the declared kind, not its parts: 2.5 + 2.6 = 5.1 reads as 5, where
    /// truncating first would give 4. Text that is no number adds nothing, flags are true if one
    /// chapter's is, and a text comes from the current chapter.
    /// </summary>
    [Theory]
    [InlineData("count", 3, 4, 7)]
    [InlineData("count", 2.5f, 2.6f, 5)]
    [InlineData("count", 3L, "junk", 3)]
    [InlineData("flag", false, true, true)]
    [InlineData("word", "abc", "x", "abc")]
    public void A_read_adds_up_the_chapters_except_for_text(string name, object here, object there, object read)
    {
        using var game = Start();
        // The t_w_ entry ends in the same name but must not be counted, or the first row would
        // read 16 instead of 7.
        Variables.LoadState(new Dictionary<string, object?> { [$"one_{name}"] = here, [$"two_{name}"] = there, [$"t_w_{name}"] = 9 });

        Assert.Equal(read, Variables.GetVariable(name));
    }

    /// <summary>
    /// Chapter "two" holds 10 and "one" nothing, so each operation starts from a read of 10. Times
    /// 2 must read 20, so "one" stores 20 - 10 = 10; division by zero must read 0, so it stores
    /// -10.
    /// </summary>
    [Theory]
    [InlineData(Add, "5", 5, 15)]
    [InlineData(Subtract, "3", -3, 7)]
    [InlineData(Multiply, "2", 10, 20)]
    [InlineData(Divide, "0", -10, 0)]
    public void Arithmetic_applies_to_the_read_and_moves_this_chapter_by_the_difference(
        VariableEffectOperation operation, string value, int stored, int read)
    {
        using var game = Start();
        Variables.SetChapterVariables("two", new Dictionary<string, object?> { ["count"] = 10 });
        var heard = Listen();

        Apply("count", operation, value);

        Assert.Equal((stored, read), (game.Store.GetInt("one_count"), Variables.GetVariable("count")));
        // Listeners get the old and new reads, not the amount stored for the chapter.
        Assert.Equal([("count", 10, read)], heard);
    }

    [Fact]
    public void An_accumulative_number_starts_absent_and_never_absorbs_the_chapters_entry()
    {
        using var game = Start();
        Variables.ClearChapterVariables("one");
        // Despite its declared default of 0, an accumulative number reads null until something
        // sets it.
        Assert.Null(Variables.GetVariable("trust"));

        // Here an absent number counts as 0, giving -5, and adding 10 later makes 5. The chapter's
        // 2 is added on reading, hence 7; had the second effect started from the read, 7 would
        // have been stored.
        Apply("trust", Subtract, "5");
        Variables.SetChapterVariables("one", new Dictionary<string, object?> { ["trust"] = 2 });
        Apply("trust", Add, "10");

        Assert.Equal((5, 7), (game.Store.GetInt("Accumulative_trust"), Variables.GetVariable("trust")));
    }

    [Fact]
    public void Every_kind_of_value_survives_a_kill()
    {
        using var game = Start();
        Apply("flag", Set, "TRUE");
        Apply("light", Add, "1.5");
        Apply("motto", Set, "12");
        Variables.SetVariable("trust", 4);
        CheckpointManager.Instance.SaveGameState();

        game.Frames(1).KillAndRestart();

        // The values come in the order of declaration in Start. motto must return as the text
        // "12", not as a number, and the flag is stored as the integer 1.
        Assert.Equal([0, true, "none", 1.5f, 4, "12"], Variables.GetAllVariables().Values);
        Assert.Equal((1, 1.5f), (game.Store.GetInt("one_flag"), game.Store.GetFloat("one_light")));
    }

    /// <summary>
    /// luck is not declared by the story, so after a restart it reads null although its 5 is
    /// stored. The effect, which carries its own persistence, declares it again and adds to the
    /// stored value: 5 + 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(Accumulative)]
    [InlineData(ChapterConstant)]
    public void A_variable_that_only_effects_declare_goes_on_after_a_restart(VariablePersistenceType persistence)
    {
        using var game = Start();
        var effect = new VariableEffect { variableName = "luck", operation = Add, value = "5", persistenceType = persistence };
        var heard = Listen();
        Variables.ApplyEffect(effect);
        Assert.Equal([("luck", null, 5)], heard);

        game.Restart();
        Assert.Null(Variables.GetVariable("luck"));
        Variables.ApplyEffect(effect);

        Assert.Equal(10, Variables.GetVariable("luck"));
    }

    [Fact]
    public void An_effect_that_makes_no_sense_changes_nothing()
    {
        using var game = Start();
        var heard = Listen();

        // 2.5 does not fit an integer and NaN is refused as a float, and these two log an error
        // about the value. The empty and the undeclared name are ignored without one.
        Apply("count", Add, "2.5");
        Apply("light", Set, "NaN");
        Apply("", Add, "1");
        Variables.SetVariable("undeclared", 1);

        Assert.Empty(heard);
        Assert.Equal(2, game.Log.Errors.Count(error => error.Contains("效果值")));
    }

    /// <summary>
    /// The target is parsed as the variable's kind, so "03" equals 3 and "1.50" equals 1.5. A
    /// target that does not parse, an undefined operation or an undeclared name fails the
    /// condition, even for NotEquals. Text compares by case, and neither text nor flags have an
    /// order.
    /// </summary>
    [Theory]
    [InlineData("count", 3, VariableOperation.Equals, "03", true)]
    [InlineData("count", 3, VariableOperation.NotEquals, "3", false)]
    [InlineData("count", 3, VariableOperation.GreaterThan, "3", false)]
    [InlineData("count", 3, VariableOperation.GreaterOrEqual, "3", true)]
    [InlineData("count", 3, VariableOperation.LessThan, "4", true)]
    [InlineData("count", 3, VariableOperation.LessOrEqual, "2", false)]
    [InlineData("count", 3, VariableOperation.NotEquals, "abc", false)]
    [InlineData("count", 3, (VariableOperation)9, "3", false)]
    [InlineData("light", 1.5f, VariableOperation.Equals, "1.50", true)]
    [InlineData("word", "abc", VariableOperation.Equals, "ABC", false)]
    [InlineData("word", "abc", VariableOperation.GreaterThan, "1", false)]
    [InlineData("flag", false, VariableOperation.Equals, "false", true)]
    [InlineData("flag", false, VariableOperation.LessThan, "true", false)]
    [InlineData("undeclared", 0, VariableOperation.NotEquals, "1", false)]
    public void A_condition_takes_the_kind_of_its_variable(string name, object value, VariableOperation test, string target, bool holds)
    {
        using var game = Start();
        Variables.SetVariable(name, value);

        Assert.Equal(holds, Variables.CheckCondition(new VariableCondition { variableName = name, operation = test, value = target }));
    }

    [Fact]
    public void Replacing_a_chapter_announces_what_is_new_and_clearing_it_what_has_gone()
    {
        using var game = Start();
        Variables.SetChapterVariables("c", new Dictionary<string, object?> { ["x"] = 5, ["w"] = 5, ["z"] = 2 });
        var heard = Listen();

        // x keeps its value and is not announced, while w counts as changed because 5 and 5f
        // differ in kind. z disappears here without an event, so the clearing reports just x, w
        // and y.
        Variables.SetChapterVariables("c", new Dictionary<string, object?> { ["x"] = 5, ["w"] = 5f, ["y"] = 1 });
        Variables.ClearChapterVariables("c");

        Assert.Equal([("w", 5, 5f), ("y", null, 1), ("x", 5, null), ("w", 5f, null), ("y", 1, null)], heard);
    }

    [Fact]
    public void A_stored_affinity_is_listed_and_counts_once_an_effect_declares_it()
    {
        using var game = Start();
        game.Store.SetInt("ShopEffect_好感度", 30);

        // The stored amount is enough for the list, but a read stays null until an effect declares
        // the name; that effect then builds on it, 30 + 5 = 35.
        Assert.Contains(Variables.GetVariableDataList(), data => data.name == "好感度");
        Assert.Null(Variables.GetVariable("好感度"));
        Apply("好感度", Add, "5");
        Assert.Equal(35, Variables.GetVariable("好感度"));
    }

    [Fact]
    public void The_graph_node_sets_its_variable_and_goes_on_even_without_a_name()
    {
        using var game = Start();
        var (nameless, named) = (new SetVariableUnit(), new SetVariableUnit());
        (named.variableName.Source, named.variableValue.Source) = (() => "count", () => 7);
        // The nameless node comes first in the chain, so count can reach 7 only if its error does
        // not stop the flow.
        nameless.outputTrigger.Next = named.inputTrigger;

        nameless.inputTrigger.Run();

        Assert.Equal((1, 7), (game.Log.Count("变量名称不能为空"), Variables.GetVariable("count")));
    }

    /// <summary>
    /// Replaces the story's own variables, so GetAllVariables returns just these six in this order,
    /// which one test compares. The caller disposes the game.
    /// </summary>
    private static TestGame Start()
    {
        var story = new TestStory().Clip("start");
        story.Data.variables =
        [
            new() { name = "count", type = VariableType.Integer, defaultValue = "0" },
            new() { name = "flag", type = VariableType.Boolean, defaultValue = "false" },
            new() { name = "word", type = VariableType.String, defaultValue = "none" },
            new() { name = "light", type = VariableType.Float, defaultValue = "0" },
            new() { name = "trust", type = VariableType.Integer, defaultValue = "0", persistenceType = Accumulative },
            new() { name = "motto", type = VariableType.String, defaultValue = "3", persistenceType = Accumulative },
        ];
        return TestGame.AtHome(story.Pack());
    }

    private static void Apply(string name, VariableEffectOperation operation, string value) =>
        Variables.ApplyEffect(new VariableEffect { variableName = name, operation = operation, value = value });

    /// <summary>
    /// Records changes from this call on, so call it after the setup whose events should not count.
    /// </summary>
    private static List<(string, object?, object?)> Listen()
    {
        var heard = new List<(string, object?, object?)>();
        Variables.OnVariableChanged += (name, old, now) => heard.Add((name, old, now));
        return heard;
    }
}
