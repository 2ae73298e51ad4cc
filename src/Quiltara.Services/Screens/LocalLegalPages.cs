/*
 * Builds each legal page from numbered game texts, a marked heading and a body for each section,
 * and hands it to ServiceScreen.
 */
namespace Quiltara.Services;

/// <summary>The terms and the privacy policy, as pages of the game's own texts.</summary>
public sealed class LocalLegalPages : ILegalPages
{
    public void ShowTerms() => Show("terms", sections: 4);

    public void ShowPrivacyPolicy() => Show("privacy", sections: 5);

    /// <summary>
    /// For "terms" the keys run from termsHeading1Mess and termsBody1Mess to number 4, so a new
    /// section needs both texts and a higher count.
    /// </summary>
    private static void Show(string page, int sections) =>
        ServiceScreen.OpenTextPage(
            page,
            TextHandler.GetString($"{page}TitleMess"),
            Enumerable
                .Range(1, sections)
                .SelectMany(n =>
                    new[]
                    {
                        "# " + TextHandler.GetString($"{page}Heading{n}Mess"),
                        TextHandler.GetString($"{page}Body{n}Mess"),
                    }
                )
        );
}
