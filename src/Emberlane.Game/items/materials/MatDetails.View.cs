/*
 * Lays out the material panel and writes the current material into it. Refresh in the other half
 * of the class calls UIRefresh, MakingUIRefresh and SaleUIRefresh in turn, when the panel starts
 * over and when the held stones or the gold change. All three read Material, so current_mat must
 * be set first. The two sliders are shared state: their values give the amounts and prices shown
 * here and also what the buttons make or sell.
 */
namespace Emberlane.Game;

public sealed partial class MatDetails
{
    const float TabsHeight = 500;

    readonly Cell mat_Image = Kit.Cell(Metrics.LargeCell);
    readonly Tag t_matType = Kit.Tag();
    readonly Label t_mat_Quantity = Kit.Text();
    readonly Label t_descript = Kit.Small().Dim().Wrapped();

    readonly Cell making_mat_Image = Kit.Cell(Metrics.SmallCell);
    readonly Label making_mat_Name = Kit.Caption();
    readonly Label making_Mat_Quantity = Kit.Text().Bold();
    readonly PriceTag making_need_Gold = Kit.Price(GoodsId.Gold);
    readonly Slider slider = Kit.Slider(min: 1).Named(nameof(slider));
    readonly Label t_slider_value = Kit.Heading();
    readonly Column possible_GO = Kit.Column();
    readonly Control impossible_GO = Kit.EmptyState("제작할 수 없는 재료입니다");

    readonly PriceTag sale_Gold = Kit.Price(GoodsId.Gold);
    readonly Slider sale_slider = Kit.Slider(min: 1).Named(nameof(sale_slider));
    readonly Label t_sale_slider_value = Kit.Heading();

    readonly Tag t_min_Grade = Kit.Tag();
    readonly Tag t_max_Grade = Kit.Tag();
    readonly Column acquireableGrade = Kit.Column();

    Popup mainPanel => (Popup)Node;
    Label t_mat_Name => mainPanel.Title;

    /// <summary>
    /// Built at the first read and then kept, so the layout and Open, which goes back to the first
    /// tab, work on the same control. The first tab stacks three pages, which the refreshes switch
    /// on and off.
    /// </summary>
    TabbedPages tabs =>
        field ??= Kit.SegmentedTabs(("제작", Kit.Stack(MakingPage(), impossible_GO, BoxPage())), ("판매", SalePage()));

    protected override Node View() =>
        Kit.Popup(
            "",
            Kit.Row(
                    mat_Image,
                    Kit.Lines(Kit.Row(t_matType, t_mat_Quantity.RightText().Grow()), t_descript)
                        .Spaced(Metrics.Gap)
                        .Grow()
                )
                .Spaced(Metrics.Margin),
            tabs.Sized(height: TabsHeight)
        );

    Column MakingPage() =>
        possible_GO.Holding(
            Kit.Well(
                    Kit.Row(making_mat_Image, Kit.Lines(making_mat_Name, making_Mat_Quantity).Grow(), making_need_Gold)
                        .Grow()
                )
                .Grow(),
            Kit.Entry("제작 수량", t_slider_value),
            Kit.Stepper(slider, valueChange),
            Kit.PrimaryButton("제작하기", MakingButton)
        );

    Column SalePage() =>
        Kit.Column(
            Kit.Well(Kit.Row(Kit.Text("받는 골드").Dim().Grow(), sale_Gold).Grow()).Grow(),
            Kit.Entry("판매 수량", t_sale_slider_value),
            Kit.Stepper(sale_slider, SaleValueChange),
            Kit.PrimaryButton("판매하기", SaleButton)
        );

    /// <summary>
    /// The second button passes all: true, which opens as many boxes as are held and the bag has
    /// room for: with 30 boxes and 12 free places it opens 12, whatever its node name says.
    /// </summary>
    Column BoxPage() =>
        acquireableGrade.Holding(
            Kit.Well(
                    Kit.Lines(
                            Kit.Text("획득 가능 등급").Dim().CenterText(),
                            Kit.CenteredRow(t_min_Grade, Kit.Text("~"), t_max_Grade)
                        )
                        .Spaced(Metrics.Margin)
                        .Grow()
                )
                .Grow(),
            Kit.EvenRow(
                Kit.SecondaryButton("1개 열기", () => UseButton(all: false)).Named("useButton"),
                Kit.PrimaryButton("모두 열기", () => UseButton(all: true)).Named("fiveUseButton")
            )
        );

    void UIRefresh()
    {
        mat_Image.Show(Material.image, Material.FrameColor);
        t_matType.Show($"{Material.type}", Material.FrameColor);
        (t_mat_Name.Text, t_mat_Name.Color) = (Material.name, Material.FrameColor.Lighter(0.45f));
        t_mat_Quantity.Text = $"보유 {Material.Held}개";
        t_descript.Text = Material.descript;
        acquireableGrade.Active = Material is ItemBox_info;
        // Making and opening share tab 0, so its name has to follow the kind of material.
        tabs.Strip.Rename(0, acquireableGrade.Active ? "열기" : "제작");
        if (Material is not ItemBox_info box)
            return;
        t_min_Grade.Show($"{box.min_Grade}", Palette.Grades[(int)box.min_Grade]);
        t_max_Grade.Show($"{box.max_Grade}", Palette.Grades[(int)box.max_Grade]);
    }

    void MakingUIRefresh()
    {
        possible_GO.Active = Lower is not null;
        // A material of the lowest grade has no row below it to be made from. A box is left out
        // because UIRefresh has already switched its own page on.
        impossible_GO.Active = Lower is null && Material is not ItemBox_info;
        if (Lower is not { } lower)
            return;
        making_mat_Image.Show(lower.image, lower.FrameColor);
        making_mat_Name.Text = lower.name;
        // Whole division drops the remainder: 37 held stones allow 3, and 9 give an upper end of
        // 0. MakingButton therefore compares stock, gold and room again before anything is taken.
        slider.SetRange(1, Math.Min(lower.Held / number_of_materials_required, MakingRoom));
        // Called outright because the held count and the gold can change while the slider stays
        // where it is.
        valueChange();
    }

    void valueChange()
    {
        if (Lower is not { } lower)
            return;
        t_slider_value.Text = $"{slider.Value}";
        // With 37 stones held and the slider at 3 this reads 37/30, in the good colour.
        making_Mat_Quantity.Text = $"{lower.Held}/{LowerNeeded}";
        making_Mat_Quantity.Color = lower.Held >= LowerNeeded ? Palette.Good : Palette.Bad;
        // The same comparison with which MakingButton refuses. Three pieces of a grade whose
        // number is 2 cost 3 * 1000 * 2 = 6000.
        making_need_Gold.Show(MakingCost).Label.Color = Keys.Gold.Value >= MakingCost ? Palette.Text : Palette.Bad;
    }

    void SaleUIRefresh()
    {
        // SaleRoom keeps the proceeds from carrying the gold past the largest long.
        sale_slider.SetRange(1, Math.Min(Material.Held, SaleRoom));
        SaleValueChange();
    }

    void SaleValueChange()
    {
        t_sale_slider_value.Text = $"{sale_slider.Value}";
        // Grades count from 0 here, hence the added 1 in SalePrice: four pieces of grade number 2
        // bring 4 * 500 * 3 = 6000.
        sale_Gold.Show(sale_slider.Value * SalePrice);
    }
}
