/*
 * Loads its clips once, when the instance is built, and plays them all through the one
 * soundSource. Clips that form a pair share an array with the true outcome first, so each method
 * that takes a bool turns it into index 0 or 1.
 */
namespace Emberlane.Game;

/// <summary>Plays the sounds of the interface and of item growth, each cutting off the one before.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    readonly Sound? button_Sound = Clip("click");
    /// <summary>
    /// Success must stay at 0 and failure at 1, because ReinforceSound picks by position.
    /// </summary>
    readonly Sound?[] reinforce_Sounds = [Clip("success"), Clip("failure")];
    readonly Sound?[] equip_Sounds = [Clip("equip"), Clip("unequip")];
    readonly Sound?[] craft_Lock_Sounds = [Clip("lock"), Clip("unlock")];
    readonly Sound? craft_Sound = Clip("reroll");
    readonly Sound? imprinting_Sound = Clip("engrave");
    readonly Sound? promotionSound = Clip("promote");

    public SoundSource soundSource { get; } = new();

    public void PlayButtonSound() => soundSource.Play(button_Sound);

    public void ReinforceSound(bool success) => soundSource.Play(reinforce_Sounds[success ? 0 : 1]);

    public void EquipSound(bool equip) => soundSource.Play(equip_Sounds[equip ? 0 : 1]);

    public void CraftLockSound(bool on) => soundSource.Play(craft_Lock_Sounds[on ? 0 : 1]);

    public void CraftSound() => soundSource.Play(craft_Sound);

    public void ImprintingSound() => soundSource.Play(imprinting_Sound);

    public void PromotionSound() => soundSource.Play(promotionSound);

    /// <summary>
    /// The name becomes a path, so "click" loads sounds/click; a null result is kept and handed to
    /// Play.
    /// </summary>
    static Sound? Clip(string name) => Load<Sound>($"sounds/{name}");
}
