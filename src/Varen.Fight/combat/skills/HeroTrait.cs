namespace VarenClient;

/// <summary>A selector that names heroes by type (101 to 199), class (201 to 299) or gender (301 to 399).</summary>
internal readonly struct HeroTrait(int selector)
{
    public bool IsSet => selector is > 100 and < 400 && selector % 100 != 0;

    /// <summary>A selector that names no trait fits every hero.</summary>
    public bool Fits(HeroEntity hero) =>
        !IsSet
        || selector % 100
            == (selector / 100) switch
            {
                1 => (int)hero.HeroType,
                2 => (int)hero.HeroClass,
                _ => (int)hero.HeroGender,
            };
}
