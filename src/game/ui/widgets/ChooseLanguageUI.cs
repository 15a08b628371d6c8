/*
 * Hands each call straight to the LocalizationSystem instance, which does the switching.
 */
namespace AnglerBay.Game.UI.Widgets;

public sealed class ChooseLanguageUI : Component
{
    public void Previous() => LocalizationSystem.Instance.PreviousLanguage();

    public void Next() => LocalizationSystem.Instance.NextLanguage();
}
