namespace Backblast.Platform;

/// <summary>The world's two random sources, kept apart so that drawing and sound never change play.</summary>
public static class Rng
{
    /// <summary>For whatever can change the outcome of a run.</summary>
    public static RandomSource Play => World.Current.PlayRandom;

    /// <summary>For what is only seen or heard.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;
}
