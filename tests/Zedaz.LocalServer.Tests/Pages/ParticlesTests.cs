/*
 * Checks which Korean particle follows a word: 를 and 는 after a final vowel, as in 개, 을 and 은 after
 * a final consonant, as in 억, and both forms when the word ends in a digit or is empty.
 */
using Zedaz.LocalServer.Pages;

namespace Zedaz.LocalServer.Tests.Pages;

public sealed class ParticlesTests
{
    [Theory]
    [InlineData("다이아 30개", "를", "는")]
    [InlineData("머니 1억", "을", "은")]
    [InlineData("골드 클래스 패키지", "를", "는")]
    [InlineData("출금통장 3억", "을", "은")]
    [InlineData("다이아 1000", "을(를)", "은(는)")]
    [InlineData("", "을(를)", "은(는)")]
    public void A_word_takes_the_particle_its_last_syllable_asks_for(string word, string objectParticle, string topic)
    {
        Assert.Equal(objectParticle, Particles.Object(word));
        Assert.Equal(topic, Particles.Topic(word));
    }
}
