/*
 * Scripts the first start by line number: Speech calls BeforeLine to set the shade, the box and
 * the lit control, and AfterLine calls AfterStep once the line is typed. A step that needs the
 * player hands Speech, or a step that leads to it, to Await, while the fight waits for
 * TutorialKill. The case numbers are places in the loaded lines, so a line added or removed there
 * shifts the steps of those after it.
 */
namespace Emberlane.Game;

/// <summary>What happens around each line: before it is typed by its index, and after by the count of lines shown.</summary>
public sealed partial class TutorialManager
{
    /// <summary>The row of the item table that the first kill drops.</summary>
    const int TutorialItem = 2;

    /// <summary>The better weapon that is put in the bag beside it.</summary>
    const int GiftItem = 20;

    const float Black = 1;
    const float Clear = 0;
    const double ItemDelay = 1;

    /// <summary>
    /// Shared by the five inductions around the worn weapon; reinforceButton spreads it to add one
    /// more name.
    /// </summary>
    static readonly string[] ToWeapon = ["BagTab", "CloseDetails", "무기Slot"];

    readonly Induction characterButton = new("CharacterTab");
    readonly Induction characterTopbar = new("스킬", "CharacterTab");
    readonly Induction firstSkill = new("Skill0", "CharacterTab", "스킬");
    readonly Induction learnButton = new("Learn", "CharacterTab", "스킬", "Skill0") { Done = () => FirstSkill.Learned };
    readonly Induction skillEquipButton = new("EquipButton", "CharacterTab", "스킬", "Skill0")
    {
        Done = () => SkillEquipManager.instance.equipSkills.Contains(FirstSkill),
    };
    readonly Induction autoSkillButton = new("AutoSkill") { Done = () => PlayerController.instance.auto_skill };
    readonly Induction inventoryButton = new("BagTab");
    /// <summary>
    /// Found by a lookup, since the name alone does not tell which cell holds the first item.
    /// </summary>
    readonly Induction item = new("ItemButton", () => CellOf(FirstItem), "BagTab");
    readonly Induction equipButton = new("Equip", "BagTab", "ItemButton")
    {
        Done = () => FirstItem is { } it && EquipManager.instance.equipItems.Contains(it),
    };
    readonly Induction weaponSlot = new("무기Slot", "BagTab", "CloseDetails")
    {
        // An empty slot opens nothing, so the step is passed rather than waited for.
        Done = () => EquipManager.instance.Worn(Item_Part.무기) is null,
    };
    /// <summary>
    /// Done looks at the window and not at the button, so closing the details in another way counts
    /// too.
    /// </summary>
    readonly Induction CloseInduction = new("CloseDetails", "BagTab", "무기Slot")
    {
        Done = () => !ItemDetails.instance.Node.IsShown,
    };
    readonly Induction reinforceButton = new("ReinforceButton", [.. ToWeapon, "강화"]);
    /// <summary>
    /// This one and the four below go to Lit and not to Await: the player only looks, and the next
    /// button goes on.
    /// </summary>
    readonly Induction addOPtion_Induction = new("세공", ToWeapon) { OnlyShown = true };
    readonly Induction craft_Induction = new("Upgrade_Button", ToWeapon) { OnlyShown = true };
    readonly Induction jewerly_Induction = new("각인", ToWeapon) { OnlyShown = true };
    readonly Induction quality_Induction = new("QualityReset", ToWeapon) { OnlyShown = true };
    readonly Induction matBag_Induction = new("MaterialsTab") { OnlyShown = true };

    static Skill FirstSkill => SkillManager.instance.skills[0];

    static Item? FirstItem => InventoryManager.instance.items.FirstOrDefault();

    /// <summary>
    /// Null for no item, and also while no visible cell shows it, as the search takes only cells
    /// that are on the screen.
    /// </summary>
    static ItemCell? CellOf(Item? shownItem) =>
        shownItem is null
            ? null
            : App
                .Current.Scene.Root.Descendants()
                .OfType<ItemCell>()
                .FirstOrDefault(cell => cell.Name == "ItemButton" && cell.Item == shownItem && cell.IsShown);

    /// <summary>
    /// Speech calls this before it raises speechCount, so the line at index 8 gets BeforeLine(8)
    /// and, once typed, AfterStep(9).
    /// </summary>
    void BeforeLine(int index)
    {
        // What Lit shows stays until the next Lit: the control of 21 stays through 22, and that of
        // 23 through 24 and 25.
        switch (index)
        {
            // Index 9 comes after the fight, for which AfterStep(9) cleared the shade.
            case 9 or 13:
                background.FadeTo(Black, FadeSeconds);
                break;
            case 19:
                SpeechPopupMove(-360);
                Lit(addOPtion_Induction);
                break;
            case 20:
                Lit(craft_Induction);
                break;
            case 21:
                Lit(jewerly_Induction);
                break;
            case 23:
                Lit(quality_Induction);
                break;
            case 26:
                SpeechPopupMove(-165);
                background.FadeTo(Black, FadeSeconds);
                Fade(background_2, Clear);
                Lit(matBag_Induction);
                break;
            case 27:
                // This layer has no hole, so it is clear while index 26 lights a tab and dark only
                // now that nothing is lit.
                Fade(background_2, Black);
                Lit(null);
                break;
        }
    }

    /// <summary>Runs the step after a line, and says whether it waits for the player.</summary>
    bool AfterStep(int count)
    {
        // True keeps the next button hidden, so such a step must itself lead to Speech, or the
        // tutorial stops there; false has AfterLine show the button.
        switch (count)
        {
            case 3:
                Await(characterButton, Speech);
                return true;
            case 4:
                Await(characterTopbar, Speech);
                return true;
            case 5:
                Await(firstSkill, Speech);
                return true;
            case 6:
                // The second Await starts from the first one's callback, after awaited has been
                // cleared, so each has the spotlight to itself.
                Await(learnButton, () => Await(skillEquipButton, Speech));
                return true;
            case 8:
                // The skill steps leave the player on the character page, and autoSkillButton
                // names no tab that leads to it.
                MainButtonController.instance.ReturnToField();
                Await(autoSkillButton, Speech);
                return true;
            case 9:
                // No control is lit here: the hero, held since OnStart, is let go, and
                // TutorialKill calls Speech at the first kill.
                background.FadeTo(Clear, FadeSeconds);
                PlayerController.instance.IdleClear(false);
                (awaitingKill, userControl) = (true, true);
                return true;
            case 11:
                Await(inventoryButton, Speech);
                return true;
            case 12:
                SpeechPopupMove(0);
                // Await sets this only after the delay, and until then NextButton would otherwise
                // type the next line.
                userControl = true;
                After(ItemDelay, ItemTutorialStart);
                return true;
            case 13:
                // Added before the powers are shown, because the second label reads the bag's
                // second item.
                InventoryManager.instance.ItemAddCode(ItemDB.instance.items_info[GiftItem].code);
                ShowPowers(
                    (t_WeaponSlotCP, "착용한 무기", EquipManager.instance.Worn(Item_Part.무기)),
                    (t_Material_CP, "선물 무기", InventoryManager.instance.items.ElementAtOrDefault(1))
                );
                Await(weaponSlot, Speech);
                return true;
            case 14:
                // With no arguments this only hides the three labels.
                ShowPowers();
                Await(CloseInduction, Speech);
                return true;
            case 16:
                Await(reinforceButton, Speech);
                return true;
            case 19:
                background.FadeTo(Clear, FadeSeconds);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Lights the first item of the bag, and then the button that wears it.</summary>
    void ItemTutorialStart()
    {
        // The kill pays this item, but the player may have thrown it away; the tutorial never asks for what is not there.
        if (FirstItem is null)
            InventoryManager.instance.ItemAddCode(ItemDB.instance.items_info[TutorialItem].code);
        ShowPowers((t_itemCombatPower, "전투력", FirstItem));
        Await(item, ItemButton);
    }

    /// <summary>What follows a tap on the lit item, which opened it.</summary>
    public void ItemButton()
    {
        SpeechPopupMove(-360);
        ShowPowers();
        userControl = true;
        After(ItemDelay, _itemButton);
    }

    /// <summary>
    /// Ends the chain that began at count 12: speechCount is still 12, so Speech now types index
    /// 12.
    /// </summary>
    void _itemButton() => Await(equipButton, Speech);

    void ShowPowers(params (Label Text, string Caption, Item? Item)[] powers)
    {
        // All are hidden first, so a power from an earlier step cannot stay beside the new ones.
        foreach (var label in (Label[])[t_itemCombatPower, t_WeaponSlotCP, t_Material_CP])
            label.Active = false;
        foreach (var (text, caption, shownItem) in powers)
        {
            // An empty weapon slot or a missing bag item leaves its label hidden.
            if (shownItem is null)
                continue;
            text.Text = $"{caption} {Markup.Colored(Amount(shownItem.itemCombatPower), Palette.Accent)}";
            text.Active = true;
        }
    }
}
