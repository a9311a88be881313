namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    private const string RandomStringCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A random index below the count that is not the last one drawn; stored in the index and returned.</summary>
    public static int GetRandomIndex(ref int index, int count)
    {
        var drawn = Rng.Play.Range(0, count);
        if (drawn == index)
        {
            drawn = drawn + 1 >= count ? 0 : drawn + 1;
        }

        index = drawn;
        return index;
    }

    /// <summary>So many random small letters and digits, such as the pick-up id of a dropped weapon.</summary>
    public static string GenerateRandomString(int count)
    {
        var characters = new char[Math.Max(count, 0)];
        for (var i = 0; i < characters.Length; i++)
        {
            characters[i] = RandomStringCharacters[Rng.Play.Range(0, RandomStringCharacters.Length)];
        }

        return new string(characters);
    }

    /// <summary>A see-through colour for each navigation area, told apart by the bits of its number.</summary>
    public static Color GetAreaColor(int area)
    {
        const float Step = 63 / 255f;
        const float SeeThrough = 0.5f;

        if (area == 0)
        {
            return new Color(0, 0.75f, 1, SeeThrough);
        }

        return new Color(
            (Bit(area, 4) + 2 * Bit(area, 1) + 1) * Step,
            (Bit(area, 3) + 2 * Bit(area, 2) + 1) * Step,
            (Bit(area, 5) + 2 * Bit(area, 0) + 1) * Step,
            SeeThrough);
    }
}
