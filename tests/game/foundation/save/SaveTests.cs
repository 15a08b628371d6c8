/*
 * Checks how the game writes, orders and recovers its save files, mostly by playing, ending the
 * run and looking at what the next launch loads. Saves go round a ring of slots 0 to 3, and the
 * newest is found by file write time, so several tests change stamps or files on disk between two
 * steps. A new game starts with 100 money, and Earn both changes that sum and requests a save,
 * which makes the balance after a restart show which save was read. Tests that set
 * HasWorkerThreads before Start let saves overlap with play; the others force a save on the
 * calling thread or wait for one.
 */
using System.Globalization;
using System.Text;

namespace AnglerBay.Game.Tests.Foundation.Save;

public sealed class SaveTests : FlowTest
{
    private const string SaveErrorText = "could not be loaded or saved";

    private static GameDataSystem Saves => GameDataSystem.Instance;
    /// <summary>
    /// Opens the slots anew at each use, so a test does not hold on to a view from before a save.
    /// </summary>
    private static SaveSlots Slots => SaveSlots.Open();
    private string SaveFolder => Path.Combine(Run.DataFolder, "Save");

    [Fact]
    public void ASaveIsScrambledCompactJsonAndTheRingStartsAtSlotOne()
    {
        // A known key of 14 letters lets the test undo the scrambling by itself further down.
        Start(new PlaythroughOptions { Settings = """{ "save": { "scrambleKey": "abcdefghijklmn" } }""" });
        List<int> written = [];
        for (var i = 0; i < 6; i++)
        {
            Saves.SaveData(forceSingleThreadSave: true);
            written.Add(Slots.NewestFirst()[0]);
        }

        // The launch leaves slot 0 as the newest, so six saves go to 1, 2, 3, then wrap to 0, 1,
        // 2. Four files remain because the last two replace earlier ones.
        Assert.Equal([1, 2, 3, 0, 1, 2], written);
        Assert.Equal(4, Directory.GetFiles(SaveFolder).Length);
        // The bytes have to be decoded as UTF-8 first: the key is applied to UTF-16 units, with
        // unit i using letter i % 14, not to the bytes of the file.
        var scrambled = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(SaveFolder, "SaveData_2")));
        var json = string.Concat(scrambled.Select((unit, i) => (char)(unit ^ "abcdefghijklmn"[i % 14])));
        Assert.StartsWith("""{"_gameDataList":[{"DataKey":""", json);
        // Anchored at the end, so nothing may follow the closing brace. SaveNumber is 2 because
        // this is slot 2, written last.
        Assert.Matches(
            """\],"LastChangeDate":\{"Year":\d+,"Month":\d+,"Day":\d+,"Hour":\d+,"Minute":\d+,"Second":\d+\},"SaveNumber":2\}$""",
            json
        );
        // A whole float keeps its ".0" in the file, and the unset stand name is the text "null",
        // not a JSON null.
        Assert.Contains("""{"DataKey":"ROTATION_SENSITIVITY","Value":80.0}""", json);
        Assert.Contains("""{"DataKey":"Fish_Stand_Name","Value":"null"}""", json);
        Assert.Contains("""{"_itemsInInventory":[],"_currentInventoryUpgradeLevel":0,"InventorySlotsCount":2}""", json);
        Assert.Contains(
            """{"PlayerFishingRodData":{"FishingRodId":0,"_fishingRodStatUpgrades":{}},"PlayerLevelData":{"PlayerLevel":1,"PlayerExperienceAmount":0},"PlayerMoney":100,"PlayerPremiumCurrency":100,"HasStarterPackBought":false}""",
            json
        );
        Assert.Contains("""[{"BillType":0,"CurrentAmountToPay":0,"AmountToAddThisWeek":0}]""", json);
    }

    [Fact]
    public void ASaveHoldsTheWholeFrameAndARequestDuringOneCausesAnother()
    {
        HasWorkerThreads = true;
        Start();
        // The spending requests the save, and the rod is upgraded after it in the same frame. The
        // file must hold the upgrade too, so the state has to be gathered no earlier than the end
        // of the frame's changes.
        Earn(-30);
        PlayerManager
            .Instance.GetCurrentPlayerFishingRodData()
            .UpgradeFishingRod(PlayerUpgradeType.FishingRodThrowRange);
        AwaitSave();
        Assert.Contains("\"FishingRodThrowRange\":1", Slots.Read(Slots.NewestFirst()[0]).ToJson());

        // The second Earn comes a frame later, when the first save may still be running. If that
        // request were dropped, the restart would find 71 instead of 100 - 30 + 1 + 2 = 73.
        Earn(1);
        Player.WaitFrames(1);
        Earn(2);
        AwaitSave();
        Run.Kill();
        Run.Start();
        Assert.Equal(73, Money);
    }

    [Fact]
    public void AChangeIsOnDiskOnceNoSaveIsUnderWay()
    {
        HasWorkerThreads = true;
        Start();
        Earn(5);
        // IsSaving has to be true as soon as the change is made, with no frame in between, or code
        // that polls it could stop the game too early.
        Assert.True(Saves.IsSaving);

        AwaitWorker(() => !Saves.IsSaving);
        Run.Kill();
        Run.Start();
        Assert.Equal(105, Money);
    }

    [Fact]
    public void TheNewestSaveWinsEvenWhenTheClockWasSetBack()
    {
        Start();
        // A stamp a year ahead looks as if the clock had since been set back. The next save must
        // still be stamped later than slot 0, or the relaunch would load the old 100.
        File.SetLastWriteTimeUtc(Slots.PathOf(0), DateTime.UtcNow.AddYears(1));
        Earn(5);
        Run.Relaunch();
        Assert.Equal(105, Money);
    }

    [Fact]
    public void QuickSavesKeepTheNewestLastWithoutRunningAheadOfTheClock()
    {
        Start();
        // 72 saves go round the ring 18 times with no pause between them, so their stamps would
        // easily coincide if they were not kept apart.
        for (var i = 0; i < 72; i++)
        {
            var next = SaveSlots.After(Slots.NewestFirst()[0]);
            Saves.SaveData(forceSingleThreadSave: true);
            Assert.Equal(next, Slots.NewestFirst()[0]);
        }

        // Spacing the stamps must not add up: 72 saves set two seconds apart would end more than
        // two minutes ahead, where this allows less than one second.
        var ahead = File.GetLastWriteTimeUtc(Slots.PathOf(Slots.NewestFirst()[0])) - DateTime.UtcNow;
        Assert.True(ahead < TimeSpan.FromSeconds(1), $"The newest save is stamped {ahead} ahead of the clock.");
    }

    [Fact]
    public void WhereTheFileSystemCannotBeTriedSavesAreStampedTheCoarsestStepApart()
    {
        Start();
        // A directory takes the probe file's path, so the file system's step cannot be measured
        // and two seconds has to be assumed.
        Directory.CreateDirectory(Path.Combine(SaveFolder, "WriteTime.probe"));
        for (var i = 0; i < 3; i++)
            Saves.SaveData(forceSingleThreadSave: true);

        // The slot that the game was started from was written before, at its own time.
        Assert.Equal([3, 2, 1, 0], Slots.NewestFirst());
        // Only slots 3, 2 and 1 were written with the assumed step. Zipping the list with itself
        // shifted by one compares 3 with 2 and 2 with 1.
        var stamps = Slots.NewestFirst()[..3].Select(slot => File.GetLastWriteTimeUtc(Slots.PathOf(slot))).ToList();
        Assert.All(stamps.Zip(stamps.Skip(1)), pair => Assert.Equal(TimeSpan.FromSeconds(2), pair.First - pair.Second));
    }

    /// <summary>
    /// A tick is 100 ns, and the digits that survive show the step: .1110000 means milliseconds, or
    /// 10,000 ticks, and a whole even second means two seconds. The last row's time is nowhere near
    /// the others, so it gives the coarsest step, not the tenth of a second its digits suggest.
    /// </summary>
    [Theory]
    [InlineData("2001-01-01T00:00:01.1111111Z", 1)]
    [InlineData("2001-01-01T00:00:01.1111110Z", 10)]
    [InlineData("2001-01-01T00:00:01.1110000Z", 10_000)]
    [InlineData("2001-01-01T00:00:01.1100000Z", 100_000)]
    [InlineData("2001-01-01T00:00:01Z", 10_000_000)]
    [InlineData("2001-01-01T00:00:00Z", 20_000_000)]
    [InlineData("2001-01-01T00:00:02Z", 20_000_000)]
    [InlineData("2026-05-01T13:07:09.5000000Z", 20_000_000)]
    public void TheStepOfWriteTimesIsLearntFromWhatTheFileSystemKept(string kept, long stepTicks) =>
        Assert.Equal(
            TimeSpan.FromTicks(stepTicks),
            SaveSlots.WriteTimeStepOf(DateTime.Parse(kept, null, DateTimeStyles.RoundtripKind))
        );

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgainOnTheSameSlot()
    {
        Start();
        var before = File.ReadAllBytes(Slots.PathOf(0));
        // A directory at the path of slot 1's temporary file makes the write fail before slot 1
        // itself exists.
        var obstacle = Directory.CreateDirectory(Slots.PathOf(1) + ".tmp");
        Run.Errors.Expect("SAVING ERROR! ");

        Saves.SaveData(forceSingleThreadSave: true);
        Player.ExpectText(SaveErrorText);
        // The failed save must leave slot 0 as the only one, with its bytes unchanged, so there is
        // still something to load.
        Assert.Equal([0], Slots.NewestFirst());
        Assert.Equal(before, File.ReadAllBytes(Slots.PathOf(0)));

        // The obstacle has to go before play continues. The retry then takes slot 1 again; had the
        // ring moved on, the order would be 2, 0.
        obstacle.Delete();
        Player.Click("KeepPlaying");
        Earn(1);
        AwaitSave();
        Assert.Equal([1, 0], Slots.NewestFirst());
    }

    [Fact]
    public void LosingTheFocusSavesAtOnceAfterTheRunningSave()
    {
        HasWorkerThreads = true;
        Start();
        Earn(1);
        Player.WaitFrames(1);
        Earn(2);
        // Nothing is awaited after this call, so both saves must be on disk when it returns: slot
        // 1 with the first Earn and slot 2 with the second, together 103.
        GameLoop.LoseFocus();

        Assert.Equal([2, 1, 0], Slots.NewestFirst());
        Run.Kill();
        Run.Start();
        Assert.Equal(103, Money);
    }

    [Fact]
    public void ASaveStillRunningAtANewGameDoesNotBringTheOldOneBack()
    {
        HasWorkerThreads = true;
        Start();
        Earn(900);
        Player.WaitFrames(1);
        Earn(1);
        // The save is removed while a worker may be writing and another request is waiting.
        // Neither may create the folder again during the wait that follows.
        Saves.RemoveSave();
        Player.Wait(1);
        Assert.False(Directory.Exists(SaveFolder));
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideAndTheNextNewestLoadsInTheSameLaunch()
    {
        Start();
        Earn(11);
        Run.Quit();
        File.WriteAllBytes(Path.Combine(SaveFolder, "SaveData_2"), [200, 1, 2, 3]);
        // The later stamp makes the damaged slot 2 the first to be tried. The launch must then go
        // on to the older save with 111, and since that one loads, no error is shown.
        File.SetLastWriteTimeUtc(Path.Combine(SaveFolder, "SaveData_2"), DateTime.UtcNow.AddHours(1));

        Run.Start();
        Assert.Equal(111, Money);
        Assert.Single(Directory.GetFiles(SaveFolder, "ZRK_SaveData_2_CORRUPTED_*"));
        Assert.False(Sight.ShowsText(SaveErrorText));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("another key")]
    public void WhenNoSaveCanBeReadTheGameSaysSoAndKeepsThemAside(string trouble)
    {
        Start();
        Earn(11);
        Run.Quit();
        // Both cases make the two existing files unreadable: one destroys their bytes, the other
        // leaves them intact and changes the key they are read with.
        if (trouble == "damaged")
            foreach (var file in Directory.GetFiles(SaveFolder))
                File.WriteAllBytes(file, [200, 1, 2, 3]);
        else
            File.WriteAllText(
                Path.Combine(Run.DataFolder, "settings.json"),
                """{ "save": { "scrambleKey": "zyxwvutsrqponm" } }"""
            );

        Run.Start();
        Player.ExpectText(SaveErrorText);
        Assert.Equal(100, Money);
        Assert.Equal(2, Directory.GetFiles(SaveFolder, "ZRK_SaveData_*_CORRUPTED_*").Length);

        Player.Click("KeepPlaying");
        Earn(1);
        Run.Quit();
        // Counted again after a further save and a quit: playing on from a fresh 100 must not
        // remove or replace the files kept aside.
        Assert.Equal(2, Directory.GetFiles(SaveFolder, "ZRK_SaveData_*_CORRUPTED_*").Length);
    }

    [Fact]
    public void AFailingParticipantSetsAsideTheFileThatWasReadAndSaysSoInWords()
    {
        // Launch returns before the save is loaded, which leaves time to move the file. The
        // unknown language then makes a participant fail although the file itself parses.
        Prepare(new() { Save = new() { Values = { ["LOCALIZATION_LANGUAGE"] = "Klingon" } } }).Launch();
        File.Move(Slots.PathOf(0), Slots.PathOf(3));

        Player.Wait(5);
        Player.ExpectText(SaveErrorText);
        Assert.False(Saves.IsDataLoaded);
        Run.Quit();
        // The name must carry slot 3, where the file was read, and not 0, where it was first
        // written. Being the only file, it also shows that quitting after a failed load wrote no
        // new save.
        Assert.StartsWith("ZRK_SaveData_3_CORRUPTED_", Path.GetFileName(Assert.Single(Directory.GetFiles(SaveFolder))));
    }

    [Fact]
    public void ALegacyPlainFileLoadsAndIsNeverWritten()
    {
        Prepare(new()).Launch();
        Directory.CreateDirectory(SaveFolder);
        // BinaryWriter puts a length prefix before the text, and this format is not scrambled. The
        // file must be closed before WaitUntilLoaded lets the game read it.
        using (var writer = new BinaryWriter(File.Create(Slots.PathOf(SaveSlots.Legacy))))
            writer.Write(
                """{"_gameDataList":[{"DataKey":"Player_Data","Value":{"PlayerMoney":7}}],"LastChangeDate":{"Year":2024,"Month":5,"Day":1,"Hour":13,"Minute":7,"Second":9},"SaveNumber":2}"""
            );

        Run.WaitUntilLoaded();
        Saves.SaveData(forceSingleThreadSave: true);
        Assert.Equal(7, Money);
        // The new save goes to slot 3 and the legacy file drops to second place, so its stamp was
        // not renewed.
        Assert.Equal([3, SaveSlots.Legacy], Slots.NewestFirst());
    }

    [Fact]
    public void AnIdleGameSavesByItself()
    {
        Start();
        var isSaved = false;
        Saves.AfterNextSave(() => isSaved = true);
        // The autosave must stay away for the first 20 and come within the next 60; AwaitWorker
        // relies on that quiet start.
        Player.Wait(20);
        Assert.False(isSaved);
        Player.WaitUntil(() => isSaved, 60);
    }

    [Fact]
    public void TheStoreReadsBackWhatItCanAndNothingElse()
    {
        // German writes a decimal comma, which would break the JSON if numbers followed the
        // locale.
        Start(new PlaythroughOptions { Locale = "de-DE" });
        Assert.Equal(
            """{"_gameDataList":[],"LastChangeDate":{"Year":1,"Month":1,"Day":1,"Hour":0,"Minute":0,"Second":0},"SaveNumber":0}""",
            new GameData().ToJson()
        );
        Assert.False(GameData.FromJson("""{"_gameDataList":null}""").HasData("a"));

        var written = new GameData();
        written.AddData("half", 9);
        written.AddData("whole", 3f);
        // Adding a key again replaces its value and moves it to the end, which is why "whole"
        // comes first in the file.
        written.AddData("half", 3.5f);
        written.AddData("fine", 1.0000001f);
        Assert.StartsWith(
            """{"_gameDataList":[{"DataKey":"whole","Value":3.0},{"DataKey":"half","Value":3.5},{"DataKey":"fine","Value":1.00000012}]""",
            written.ToJson()
        );

        var read = GameData.FromJson(written.ToJson());
        // A stored 3.0 can be read as the int 3, but 3.5 is refused rather than rounded.
        Assert.Equal((3, 3.5f), (read.GetData<int>("whole"), read.GetData<float>("half")));
        Assert.False(read.TryGetData<int>("half", out _));
        Assert.Null(read.GetData<int>("absent"));

        var odd = new GameData();
        odd.AddData("look", float.NaN);
        odd.AddData("where", new SerializableVector3(1, float.NegativeInfinity, 2));
        var oddRead = GameData.FromJson(odd.ToJson());
        // A number that is not finite keeps its key but reads as null, and one bad component makes
        // the whole vector unreadable.
        Assert.True(oddRead.HasData("look"));
        Assert.Null(oddRead.GetData<float>("look"));
        Assert.False(oddRead.TryGetData<SerializableVector3>("where", out _));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ANumberThatIsNotFiniteLoadsAsItsFallbackAndTheRestIsStillSaved(float lookSpeed)
    {
        List<string> warnings = [];
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && message.Contains("ROTATION_SENSITIVITY"))
                warnings.Add(message);
        }

        Start();
        Log.Written += Collect;
        try
        {
            PlayerInputSystem.Instance.ChangeRotationSensitivity(lookSpeed);
            Earn(1);
            Saves.SaveData(forceSingleThreadSave: true);
            Earn(2);
            Saves.SaveData(forceSingleThreadSave: true);
            // Two saves meet the same bad value, but it is reported once and not at each save.
            Assert.Single(warnings);

            Run.Relaunch();
            Assert.Equal((103, 80f), (Money, PlayerInputSystem.Instance.RotationInputSensitivity));
        }
        finally
        {
            // Log.Written outlives the test, so the handler must come off even when an assertion
            // fails.
            Log.Written -= Collect;
        }
    }

    /// <summary>
    /// The amount is passed without its sign and the flag says whether it is spent: Earn(-30)
    /// becomes 30 and true.
    /// </summary>
    private static void Earn(int money) =>
        PlayerManager.Instance.ChangePlayerCurrency(CurrencyType.Money, Math.Abs(money), money < 0);

    private void AwaitSave()
    {
        var isSaved = false;
        Saves.AfterNextSave(() => isSaved = true);
        AwaitWorker(() => isSaved);
    }

    /// <summary>Gives the worker real time, but the game too little for an autosave to cover up a dropped request.</summary>
    private void AwaitWorker(Func<bool> isDone)
    {
        // At most 1200 frames: with 10 ms of sleep each, that is at least 12 real seconds for the
        // worker, but at 60 frames a second only 20 seconds of play.
        for (var frame = 0; frame < 20 * 60 && !isDone(); frame++)
        {
            Player.WaitFrames(1);
            Thread.Sleep(10);
        }
        Assert.True(isDone());
    }
}
