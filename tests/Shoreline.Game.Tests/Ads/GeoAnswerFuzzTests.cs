/*
 * Feeds generated answers through GeoData.CountryOf and then CountryName, the two steps from raw
 * text to a name. Even rounds use a well-formed answer that must give its country back unchanged;
 * odd rounds use noise from Noise, which may give nothing or a short name without control
 * characters.
 */
using System.Text;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

/// <summary>Generated geo answers: none throws, none stores anything but a country's name, and no sound answer is lost.</summary>
public sealed class GeoAnswerFuzzTests
{
    private const int Answers = 4000;
    /// <summary>
    /// The names cover spaces, an apostrophe, brackets, a hyphen and accented letters, which a
    /// strict filter might reject.
    /// </summary>
    private static readonly string[] Countries = ["Norway", "Côte d'Ivoire", "Bosnia and Herzegovina", "Korea (Republic of)", "Timor-Leste", "São Tomé and Príncipe"];

    [Fact]
    public void Every_generated_answer_gives_a_country_name_or_nothing()
    {
        // The fixed seed repeats the same answers on each run, so the number in a failure message
        // leads back to its input.
        var random = new Random(4242);
        for (var n = 0; n < Answers; n++)
        {
            var sound = n % 2 == 0;
            var country = Countries[random.Next(Countries.Length)];
            var body = sound
                ? $"{{\"status\":\"success\",\"country\":\"{country}\",\"countryCode\":\"{Noise(random, 4, letters: true)}\"}}"
                : Noise(random, random.Next(2) == 0 ? 64 : 20000, letters: false);
            var token = GeoData.CountryOf(body);
            var name = token == null ? null : GeoData.CountryName(token);
            // A null name fails here too, so a sound answer cannot be dropped unnoticed.
            if (sound) Assert.Equal(country, name);
            else if (name != null)
                Assert.True(name.Length <= GeoData.MaxCountryLength && !name.Any(char.IsControl), $"answer {n} gave {name}");
        }
    }

    /// <summary>
    /// The length runs from 1 to longest - 1, as the upper bound is exclusive. Without letters,
    /// about a fifth each are control characters, JSON punctuation and characters from 0x80 up,
    /// including unpaired surrogates; the rest is printable ASCII.
    /// </summary>
    private static string Noise(Random random, int longest, bool letters)
    {
        var text = new StringBuilder();
        for (int i = 0, length = random.Next(1, longest); i < length; i++)
            text.Append(letters ? (char)random.Next('A', 'Z' + 1) : random.Next(5) switch
            {
                0 => (char)random.Next(0, 32),
                1 => ",:\"{}"[random.Next(5)],
                2 => (char)random.Next(0x80, 0xFFFF),
                _ => (char)random.Next(32, 127),
            });
        return text.ToString();
    }
}
