/*
 * Keeps two flags for each item, found and reward claimed, and stores each set as a comma-joined
 * string in item code order. Complete changes only memory; SaveCompletes then writes the flags,
 * redraws the book, updates the abilities and saves the row. A tap on an entry reaches Infomation,
 * which pays the reward the first time and shows the details after that.
 */
namespace Emberlane.Game;

/// <summary>The collection of every piece of equipment that the player has found.</summary>
public sealed partial class BookManager : Singleton<BookManager>
{
    readonly DebouncedSave saveDelay = new();

    /// <summary>The entries by item code.</summary>
    public IReadOnlyList<BookSlot> bookList { get; } = Init();

    public int weaponComplete => CategoriCount(Item_Type.무기);
    public int armorComplete => CategoriCount(Item_Type.방어구);
    public int accessoryComplete => CategoriCount(Item_Type.장신구);

    /// <summary>Some entry has a reward to claim.</summary>
    public bool notify => bookList.Any(slot => slot.IsDue);

    /// <summary>Marks an item as obtained, and tells whether that is new, in which case the caller saves.</summary>
    public bool Complete(int code)
    {
        var isNew = !bookList[code].complete;
        bookList[code].complete = true;
        return isNew;
    }

    public void SaveCompletes()
    {
        Keys.BookCompletes.Value = Flags(slot => slot.complete);
        Refresh();
        AbilityManager.instance.SetAll(true);
        Save.Row(Tables.도감, Keys.BookCompletes);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnShow()
    {
        Categorization(shownPart);
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.도감);
    }

    /// <summary>
    /// Runs while the manager is being constructed, so ItemDB must be ready by then. A stored
    /// string shorter than the item table leaves the remaining entries unset, because a missing
    /// flag reads as null and not "1".
    /// </summary>
    static BookSlot[] Init()
    {
        var completes = Keys.BookCompletes.Value.Split(',');
        var rewards = Keys.BookRewards.Value.Split(',');
        return
        [
            .. ItemDB.instance.items_info.Select(
                (item, code) =>
                    new BookSlot(item)
                    {
                        complete = completes.ElementAtOrDefault(code) == "1",
                        reward = rewards.ElementAtOrDefault(code) == "1",
                    }
            ),
        ];
    }

    void Infomation(BookSlot slot)
    {
        if (!slot.complete)
            return;
        if (slot.reward)
        {
            details.Open(slot.item);
            return;
        }

        // Set before SaveRewards, which writes the flags as they stand and redraws the dots. The
        // next tap then takes the branch above and cannot pay again. An item of rank value 2 pays
        // 2 * 10 + 10 = 30 diamonds.
        slot.reward = true;
        GoodsManager.instance.Goods_Increase(GoodsId.Diamond, slot.Diamonds, false);
        SaveRewards();
        Notice($"달성 보상 다이아 {slot.Diamonds}개를 지급했습니다");
    }

    void SaveRewards()
    {
        Keys.BookRewards.Value = Flags(slot => slot.reward);
        saveDelay.Row(Tables.재화, Keys.Diamond).Row(Tables.도감, Keys.BookRewards);
        Refresh();
    }

    int CategoriCount(Item_Type type) => bookList.Count(slot => slot.complete && slot.item.type == type);

    /// <summary>
    /// Position is the item code, as Init expects: with the first and third of three entries set,
    /// the result is "1,0,1".
    /// </summary>
    string Flags(Func<BookSlot, bool> isSet) => string.Join(',', bookList.Select(slot => isSet(slot) ? '1' : '0'));
}
