/*
 * Builds the nodes of the main scene, one after another, as the caller asks for them. The data
 * tables come first, then the managers, then the GameSystem with the field, the pages, the popups
 * and the overlays, and the ServerManager ends the list. Many constructors and view builders reach
 * others through their static instance, so a node has to come after those it reads while it is
 * being built. Moving an entry means checking what reads it and what it reads.
 */
namespace Emberlane.Game;

/// <summary>What the main scene holds, in creation order.</summary>
static class MainScene
{
    /// <summary>
    /// Nothing is constructed before the result is enumerated, and enumerating it a second time
    /// would construct a second set of nodes.
    /// </summary>
    public static IEnumerable<Node> Contents()
    {
        // Later constructors read the tables at once. HuntingGroundManager, for example, takes its
        // grounds from HuntingGroundDB in a field initialiser, and its rows look up their bosses
        // in EnemyDB.
        foreach (var table in DataTables())
            yield return table;
        yield return new SoundManager();
        yield return new GoodsManager();
        yield return new RewardManager();
        yield return new SkillManager();
        yield return new SkillEquipManager();
        // Has to exist before the GameSystem is built, because Tabs asks this instance for its
        // page. The same holds for ArenaRanking, SpecialDungeonManager and ChatScript.
        yield return new InventoryManager();
        yield return new AbilityManager();
        yield return new CombatPowerManager();
        yield return new LevelSystem();
        yield return new AchievementManager();
        yield return new SubTutorialManager();
        yield return new ArenaManager();
        yield return new ArenaRanking();
        yield return new OfflineManager();
        yield return new AttendCheckManager();
        yield return new TutorialManager();
        yield return new HintArrows();
        // SideButtons reads this instance and its notify mark while the buttons are made, so it
        // must come before the GameSystem.
        yield return new PostManager();
        yield return new IAPManager();
        yield return new SaveMode();
        // HuntingGroundManager lays the current ground's map through this instance when it is
        // created.
        yield return new MapManager();
        yield return new SpecialDungeonManager();
        yield return new MyGuildManager();
        yield return new GuildMemberManager();
        yield return new GuildRankingManager();
        yield return new GuildManager();
        yield return new ChatManager();
        yield return new ChatScroll();
        yield return new ChannelGridScroll();
        yield return new ChannelListScript();
        yield return new ChatScript();

        // Kept in a variable because the field and the top bar must share the same player.
        var player = new PlayerController();
        // The arguments are evaluated in the order written, so the field and the controls over it
        // exist before the pages. Tabs is run to its end here by the spread, but Popups and
        // Overlays are passed on as sequences that have not started. While a page is being built,
        // no popup can therefore be reached yet.
        yield return new GameSystem(
            new Field(new Spawner(), player),
            floating: [new FloatingTextManager(), new TouchMarker()],
            frame: new MainButtonController(new TopBar(player, new ServerTimeManager()), OverTheField(), [.. Tabs()]),
            popups: Popups(),
            overlays: Overlays()
        );
        yield return new LoadingManager();

        // Last, so that on quitting it also sends what the others queue then.
        yield return new ServerManager();
    }

    /// <summary>
    /// Unlike the iterators below, this builds the whole list when called, so all the tables exist
    /// before the first one is handed out.
    /// </summary>
    static IEnumerable<Node> DataTables() =>
        [
            new ItemDB(),
            new ItemExpDB(),
            new SpecialAbilityDB(),
            new RewardDB(),
            new EnemyDB(),
            new HuntingGroundDB(),
            new ExpDB(),
            new GuildExpDB(),
            new TicketDB(),
            new UpgradeStoneDB(),
            new CraftDB(),
            new InchantStoneDB(),
            new JewelryDB(),
            new ItemBoxDB(),
        ];

    /// <summary>
    /// Called before Tabs is run, so the KillQuestBox is there when HuntingGroundManager first
    /// shows its quest.
    /// </summary>
    static Node OverTheField() =>
        Kit.Stack(
                new EnemyHealthBar(),
                new KillQuestBox(),
                new TimeLimit(),
                new ArenaHud(),
                new ObtainTextManager(),
                SkillBar.View(),
                SideButtons().Aligned(Align.End, Align.Start)
            )
            .Padded(Metrics.Margin);

    /// <summary>
    /// The mail button reads its instance while it is made, which works because PostManager is
    /// created earlier. RankingManager and SettingsPopup come only with the popups, so their
    /// buttons look the instance up inside a lambda, at the tap.
    /// </summary>
    static Control SideButtons() =>
        Kit.Lines(
            Kit.SideButton("ui/mail", "우편", PostManager.instance.Open).Dotted(PostManager.instance.notify),
            AchievementManager.instance.SideButton(),
            AttendCheckManager.instance.SideButton(),
            Kit.SideButton("ui/ranking", "랭킹", () => RankingManager.instance.Open()),
            Kit.SideButton("ui/guild", "기사단", () => GuildManager.instance.GuildEN())
                .Dotted(MyGuildManager.instance.mainNotify),
            Kit.SideButton("ui/settings", "설정", () => SettingsPopup.instance.Open())
        );

    /// <summary>
    /// The pages are made in this order and reach the frame in the same order. Some managers are
    /// constructed here as part of their page, while others already exist and are only asked for
    /// one.
    /// </summary>
    static IEnumerable<Node> Tabs()
    {
        yield return Kit.Page(
            Kit.Tabs(
                    ("스텟", new StatusManager()),
                    ("스킬", new SkillInfomation()),
                    ("패시브", new PassiveInfomation()),
                    ("코스튬", new CostumeManager()),
                    ("도감", new BookManager())
                )
                .Grow()
        );
        // Only the ground page and the arena rewards are constructed here; the dungeon and arena
        // pages come from managers made in Contents.
        yield return Kit.Page(
            Kit.Tabs(
                    ("사냥터", new HuntingGroundManager()),
                    ("던전", SpecialDungeonManager.instance.Page()),
                    ("아레나", ArenaRanking.instance.Page(new ArenaRewardManager()))
                )
                .Grow()
        );
        // AutoDecomManager belongs to the popups and does not exist yet, so its button must look
        // it up at the tap and not here.
        yield return InventoryManager.instance.Page(
            new UpperArea(new EquipManager(), new ItemDetails(), new LevelUpManager(), new DecomManager()),
            Kit.SecondaryButton("분해", () => DecomManager.instance.Open()).Named("OpenDecomposition"),
            Kit.SecondaryButton("자동 분해", () => AutoDecomManager.instance.Open()).Named("AutoDecom")
        );
        yield return ChatScript.instance.Page();
        yield return new MatManager();
        // One ShopShelf class serves five of these tabs, told apart by the Shelf value; the
        // exchange shelf is also given the two currencies it deals in.
        yield return Kit.Page(
            Kit.Tabs(
                    ("패키지", new ShopShelf(Shelf.패키지)),
                    (
                        "성장",
                        Kit.SegmentedTabs(
                            ("성장 패키지", new GrowPackageManager()),
                            ("매일 다이아", new EverydayPackageManager())
                        )
                    ),
                    ("다이아", new ShopShelf(Shelf.다이아)),
                    ("장비", new ShopShelf(Shelf.장비)),
                    ("재료", new ShopShelf(Shelf.재료)),
                    ("교환", new ShopShelf(Shelf.교환, GoodsId.ArenaPoint, GoodsId.Mileage)),
                    ("무료", new ADItemTimeController())
                )
                .Grow()
        );
    }

    /// <summary>
    /// Runs only when the sequence is enumerated, after the pages are built. Code that opens one of
    /// these popups must therefore wait for a tap or a later event.
    /// </summary>
    static IEnumerable<Node> Popups()
    {
        yield return new SettingsPopup();
        yield return new ItemBoxPopup();
        yield return new PlayRecordManager();
        yield return new MatDetails();
        yield return new MatInfomation();
        yield return new UpgradeManager();
        yield return new AutoDecomManager();
        // Opened from the monster slots of the ground panel and from the dungeon panels, each time
        // through its instance.
        yield return new EnemyInfomation();
        yield return new TimeCount();
        yield return new ItemInfomation();
        yield return new RankingManager();
        yield return new GuildInfomation();
        yield return new OtherPlayerInfo();
        yield return new ShopManager();
        yield return new StandInStore();
        yield return new CouponManager();
        // OfflineManager hands this instance the opening of its reward popup, so the offline check
        // can run only after this has been made.
        yield return new CountryManager();
        yield return new UIManager();
    }

    /// <summary>
    /// Also enumerated late. A move between grounds uses Cover and then MapNameAlert through their
    /// instances, so both must exist before the first move.
    /// </summary>
    static IEnumerable<Node> Overlays()
    {
        yield return new MapNameAlert();
        yield return new Cover();
        yield return new StandInVideo();
        yield return new ModalPanel();
        yield return new WaringController();
    }
}
