using System.Collections.Frozen;

namespace Emberlane.Art;

/// <summary>A picture, sound or template under its resource path.</summary>
public readonly record struct Asset(string Path, object Value);

/// <summary>All the game's art. Each asset is a recipe that is run when first wanted, so listing them costs little.</summary>
public sealed class ArtLibrary : IResources
{
    static readonly FrozenDictionary<string, object> Assets = All().ToFrozenDictionary(it => it.Path, it => it.Value);

    public static IEnumerable<string> Paths => Assets.Keys;

    public T? Load<T>(string path)
        where T : class => Assets.GetValueOrDefault(path) as T;

    static IEnumerable<Asset> All() =>
        [
            .. MenuIcons.All(),
            .. SignIcons.All(),
            .. ForgeMarks.All(),
            .. CurrencyIcons.All(),
            .. StatusIcons.All(),
            .. StoneIcons.All(),
            .. EngravingIcons.All(),
            .. BoxIcons.All(),
            .. TicketIcons.All(),
            .. GrooveIcons.All(),
            .. ShopIcons.All(),
            .. TierEmblems.All(),
            .. GuildPictures.All(),
            .. ChatIcons.All(),
            .. Glyphs.All(),
            .. SlotIcons.All(),
            .. SkillIcons.All(),
            .. PassiveIcons.All(),
            Pedestal.Asset,
            .. EquipmentIcons.All(),
            .. Gate.All(),
            Logo.Asset,
            DuskLane.Asset,
            .. Heroes.All(),
            .. Weapons.All(),
            .. Grounds.All(),
            .. FightEffects.All(),
            .. BuffSkills.All(),
            .. AttackSkills.All(),
            .. Monsters.All(),
            .. SoundEffects.All(),
        ];
}
