/*
 * Numbers the languages from zero, as indexes into flags and names.
 */
namespace Localization;

enum LocalizedLanguage
{
    English,
    Farsi,
}
