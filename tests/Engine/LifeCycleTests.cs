/*
 * Tests when components get their callbacks, how scenes and services are replaced, what happens on
 * quitting and where async work resumes. Probe makes a Listener that writes its callbacks into
 * heard, so a test can compare their exact order. Bank is a service that counts its closings in
 * the store.
 */
namespace VideoGameFramework.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tree_comes_to_life_whole_and_only_once_it_is_active()
    {
        var tree = new SceneObject().Inactive().With(Probe("a")).Holding(new SceneObject().With(Probe("b")));
        game.World.Root.Add(tree);
        game.Frames(1);
        Assert.Empty(heard);

        // Two frames pass, yet each first frame may be heard once. Switching off and on again must
        // bring neither a second creation nor a second first frame.
        tree.IsActive = true;
        game.Frames(2);
        tree.IsActive = false;
        tree.IsActive = true;
        tree.Destroy();

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a first frame, b first frame, a disabled, b disabled, "
            + "a enabled, b enabled, a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", heard));
        // No frame runs after Destroy, so the tree must be gone from the root at once.
        Assert.Empty(game.World.Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The exception here is intended, so the test game must not fail on it.
        game.FailsOnException = false;
        var frames = 0;
        // The failing hook is added first, so the count shows that callbacks after it still run.
        // It must also be called again in later frames, hence three log entries.
        game.Add(new Hooks { Frame = () => throw new InvalidOperationException("oops") }, new Hooks { Frame = () => frames++ });

        game.Frames(3);

        Assert.Equal((3, 3), (frames, game.Log.Count("oops")));
    }

    [Fact]
    public void A_service_outlives_its_scene_and_a_second_one_removes_itself()
    {
        game.World.AddScene("scene", () => [new SceneObject().With(new Bank()), new SceneObject("scenery")]);
        game.World.LoadScene("scene");
        game.Frames(1);
        var (bank, scenery) = (Bank.Instance, game.World.Root.Find<SceneObject>("scenery")!);

        // The second load builds another Bank, which has to give way to the one that is kept. The
        // scenery has no such standing and is destroyed with its scene.
        game.World.LoadScene("scene");
        game.Frames(1);

        Assert.Same(bank, Assert.Single(game.World.Root.FindAll<Bank>()));
        Assert.True(scenery.IsDestroyed);
    }

    [Fact]
    public void Quitting_runs_all_quit_callbacks_first_and_stores_what_the_last_callback_wrote()
    {
        game.Add(Probe("a"), Probe("b"), new Bank());
        // Drops the news from coming to life, so that the list holds just what quitting brings.
        heard.Clear();

        game.Restart();

        // The list is exact: both quits come before the first destruction, and no disabling is
        // heard, unlike with Destroy.
        Assert.Equal(["a quit", "b quit", "a destroyed", "b destroyed"], heard);
        // Bank writes this in OnDestroyed, after the quit callbacks. Reading 1 after the restart
        // shows that the late write was stored, and counted once.
        Assert.Equal(1, game.Store.GetInt("closed"));
    }

    [Fact]
    public void Async_work_resumes_inside_a_frame_on_the_main_thread()
    {
        Assert.Equal(Environment.CurrentManagedThreadId, game.Await(ThreadAfterWork()));

        static async Task<int> ThreadAfterWork()
        {
            // Yield resumes through the current synchronization context. Without one, the rest
            // would run on a pool thread and the ids would differ.
            await Task.Yield();
            return Environment.CurrentManagedThreadId;
        }
    }

    private Listener Probe(string name) => new(news => heard.Add($"{name} {news}"));

    private sealed class Listener(Action<string> tell) : Component
    {
        protected override void OnCreated() => tell("created");
        protected override void OnEnabled() => tell("enabled");
        protected override void OnFirstFrame() => tell("first frame");
        protected override void OnDisabled() => tell("disabled");
        protected override void OnDestroyed() => tell("destroyed");
        protected override void OnApplicationQuit() => tell("quit");
    }

    private sealed class Bank : Service<Bank>
    {
        public static Bank Instance => FindOrCreate();

        /// <summary>
        /// Adds one instead of setting a flag, so a second closing would show as 2.
        /// </summary>
        protected override void OnDestroyed() => Store.SetInt("closed", Store.GetInt("closed") + 1);
    }
}
