/*
 * Checks how Singleton finds, makes and wakes its one instance, using a Manager that counts its
 * wakings. Each test runs in a fresh HeadlessHost, where templates and scenes are registered
 * before Instance is asked for.
 */
namespace Kelparo.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AManagerIsMadeFromItsTemplateSurvivesScenesAndIsNeverMadeAgain()
    {
        // Starting from 10 shows where the instance came from: 11 means the template's Manager,
        // woken once.
        Templates.Register("Singleton", new Template<Manager>("Made", root => root.Add(new Manager { wakings = 10 })));
        Scenes.Register("Next", () => new SceneObject("Copy").Add<Manager>());
        var manager = Manager.Instance;
        Scenes.Load("Next");
        host.RunFrame();

        Assert.Same(manager, Manager.Instance);
        // The Manager in the new scene stays at 0, so a second one is present but never runs
        // OnAwake.
        Assert.Equal(
            [(typeof(Manager).FullName, 11), ("Copy", 0)],
            Scenes.FindAll<Manager>().Select(each => ((string?)each.Name, each.wakings)));

        Scenes.FindAll<Manager>().ForEach(each => each.SceneObject.Destroy());
        host.RunFrame();
        Assert.False(Manager.IsExist);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, null)]
    public void AskingBeforeItsCreationWakesALoneManagerOnce(int candidates, int? wakings)
    {
        host.ExpectError("there should never be more than 1 singleton");
        var found = SceneObject.Build("Root", null, root =>
        {
            // The candidates are added before Instance is asked for, inside the same build. One
            // candidate is returned and woken once in all, while two give null.
            Enumerable.Range(0, candidates).ToList().ForEach(_ => root.AddChild("Candidate").Add<Manager>());
            return Manager.Instance;
        });

        Assert.Equal(wakings, found?.wakings);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int wakings;

        protected override void OnAwake() => wakings++;
    }
}
