/*
 * Tests the pop-up manager: the stacking, reuse and closing of pop-ups, the back key, and the
 * messages that close by themselves. The manager is reached through a static instance, while the
 * game field supplies the frames, clicks and time that pop-ups need to open, fade and close. A
 * closed pop-up may be kept and shown again, so several tests check that nothing from its earlier
 * use is left over.
 */
namespace Kelparo.Game.Tests;

public sealed class PopUpTests : IDisposable
{
    private const string Message = nameof(PopUpMesseage);

    /// <summary>
    /// The test framework creates the class anew for each test, so no pop-up is carried over from
    /// one to the next.
    /// </summary>
    private readonly HeadlessGame game = new();

    private static PopUpManager Manager => PopUpManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopUpsLieOnThePopUpCameraForAsLongAsItIsOn()
    {
        var replaced = new SceneObject("Replaced camera").Add<Camera>().SceneObject.Add<PopUpCamera>();
        var camera = new SceneObject("Popup camera").Add<Camera>();
        camera.SceneObject.Add<PopUpCamera>();
        // Switching off the camera that was replaced must not remove the newer one.
        replaced.SceneObject.SetActive(false);
        Assert.Same(camera, PopUpManager.ShowMessage("one").myCanvas.Camera);

        camera.SceneObject.SetActive(false);
        Assert.NotSame(camera, PopUpManager.ShowMessage("two").myCanvas.Camera);
    }

    [Fact]
    public void PopUpsStackUpAndOneOfEachNameIsKeptForNextTime()
    {
        PopUpWindow first = PopUpManager.ShowMessage("one"), second = PopUpManager.ShowMessage("two");
        Assert.Equal((11, 12), (first.myCanvas.Order, second.myCanvas.Order));
        // With singlePopUponly an open pop-up of that name is returned instead of a third being
        // made.
        Assert.Same(first, Manager.ShowPopUp(Message, singlePopUponly: true));
        Assert.Null(Manager.ShowPopUp("no such popup"));

        game.Click("OK");
        Assert.Equal((true, false, false), (first.isActive, second.isActive, Manager.IsPopUpOpen));

        game.Click("OK");
        game.Settle();
        // The second was closed first and is kept, inactive; the first then finds its name already
        // kept and is destroyed.
        Assert.Equal((false, true, false), (first.IsAlive, second.IsAlive, second.SceneObject.IsActive));
        Assert.Same(second, Manager.ShowPopUp(Message, singlePopUponly: true));
        // Orders go on counting, 11, 12, 13, so a pop-up that is shown again lies in front.
        Assert.Equal(13, second.myCanvas.Order);
    }

    [Fact]
    public void APopUpReopenedWhileItFadesOutStaysAndWorks()
    {
        var popUp = PopUpManager.ShowMessage("one");
        game.Click("OK");
        // Opened while the fade from the first closing still runs; the second that follows gives
        // that fade time to end, and it must not take the new message with it.
        PopUpManager.ShowMessage("two");
        game.RunFor(1);
        Assert.True(game.Shows("two"));

        game.Click("OK");
        Assert.False(popUp.isActive);
    }

    [Fact]
    public void TheBackKeyClosesTheFrontPopUpButNeverAWaitAndOnlyThenReachesTheScreen()
    {
        var backs = 0;
        Manager.onBackPressCallBack = () => backs++;
        var message = PopUpManager.ShowMessage("one");
        var loading = PopUpManager.ShowLoading();

        // Neither Escape nor HideAll gets past the wait in front, so the message beneath it stays
        // open too.
        game.Tap(Key.Escape);
        Manager.HideAll();
        Assert.Equal((2, 0), (PopUpManager.GetPopUpsCount(), backs));
        Assert.Same(loading.myCanvas, Canvas.All.Last(canvas => canvas.SceneObject.Get<PopUpWindow>() is not null));

        loading.isLoading = false;
        // The wait closes in the frame after isLoading falls, which leaves the message in front
        // for the next Escape.
        game.RunFrame();
        game.Tap(Key.Escape);
        Assert.Equal((false, 0), (message.isActive, backs));

        game.Tap(Key.Escape);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void AQuestionIsAnsweredOnceAndNeverWithAnEarlierQuestionsCallbacks()
    {
        var answers = new List<string>();
        PopUpManager.Ask("first", () => answers.Add("yes"), () => answers.Add("no"));
        var yes = game.WaitFor("Yes");
        game.Click(yes);
        game.Click(yes);

        // Shown without Ask, so it has no callbacks of its own; any left from the first question
        // would add "no" to the list.
        PopUpManager.Show<PopUpMesseageYesNo>();
        game.Click("No");
        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void AHintLeavesByItselfAndShowingItAgainRestartsItsTime()
    {
        PopUpManager.ShowSyncFailure();
        game.RunFor(1.5f);
        PopUpManager.ShowSyncFailure();
        // Now 3.3 seconds after the first call but 1.8 after the second. The hint is still there,
        // and it has gone at 1.8 + 1.2 = 3 seconds, so the time counts from the latest call.
        game.RunFor(1.8f);
        Assert.Equal((1, true), (PopUpManager.GetPopUpsCount(), game.Shows("FAILED_SYNC")));

        game.RunFor(1.2f);
        Assert.Equal((0, false), (PopUpManager.GetPopUpsCount(), game.Shows("FAILED_SYNC")));
    }

    [Fact]
    public void ThePlayerHearsOnceOfADamagedSaveAndOnceThatSavingFails()
    {
        game.GoHome();
        var path = Path.Combine(game.DataFolder, "broken.sp");
        File.WriteAllText(path, "?");
        SafeFile.SetAside(path);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The target lies beneath broken.sp, which is no folder, so the write must fail. Two
            // failures give one message, which makes two pop-ups together with the one about the
            // damaged save.
            Assert.ThrowsAny<IOException>(() => SafeFile.Write(Path.Combine(path, "nowhere"), []));
            game.RunFrames(2);
        }

        Assert.Equal((2, true), (PopUpManager.GetPopUpsCount(), game.Shows("SAVE_FAILED")));
        Assert.Equal(["broken.sp"], Drill.Unreadable(game.ShownTexts));
    }
}
