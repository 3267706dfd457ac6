using System.Collections.Frozen;
using System.Text;

namespace Zedaz.LocalServer.Accounts;

/// <summary>
/// The form in which two names count as one. A name shows in chat, the winner lists and the mart's board, where "Victim",
/// "victim", "Vіctim" with a Cyrillic i and "Ｖｉｃｔｉｍ" in full-width letters all read as the same player, so each is folded:
/// compatibility forms (full and half width, the letterlike symbols, super- and subscripts) to their plain
/// letters, case away, accents off, and the letters of other scripts that are drawn like Latin ones to those. The game runs
/// without the culture data that string normalisation needs, so the folding carries its own tables.
/// </summary>
public static class NameFold
{
    /// <summary>Pairs of a compatibility or accented letter and the plain letter that it folds to.</summary>
    const string Compatible =
        "ÀaÁaÂaÃaÄaÅaÇcÈeÉeÊeËeÌiÍiÎiÏiÑnÒoÓoÔoÕoÖoÙuÚuÛuÜuÝyàaáaâaãaäaåaçcèeéeêeëeìiíiîiïiñnòoóoôoõoöoùuúuûu" +
        "üuýyÿyĀaāaĂaăaĄaąaĆcćcĈcĉcĊcċcČcčcĎdďdĒeēeĔeĕeĖeėeĘeęeĚeěeĜgĝgĞgğgĠgġgĢgģgĤhĥhĨiĩiĪiīiĬiĭiĮiįiİiĴjĵj" +
        "ĶkķkĹlĺlĻlļlĽlľlŃnńnŅnņnŇnňnŌoōoŎoŏoŐoőoŔrŕrŖrŗrŘrřrŚsśsŜsŝsŞsşsŠsšsŢtţtŤtťtŨuũuŪuūuŬuŭuŮuůuŰuűuŲuųu" +
        "ŴwŵwŶyŷyŸyŹzźzŻzżzŽzžzſsƠoơoƯuưuǍaǎaǏiǐiǑoǒoǓuǔuǕuǖuǗuǘuǙuǚuǛuǜuǞaǟaǠaǡaǦgǧgǨkǩkǪoǫoǬoǭoǰjǴgǵgǸnǹnǺa" +
        "ǻaȀaȁaȂaȃaȄeȅeȆeȇeȈiȉiȊiȋiȌoȍoȎoȏoȐrȑrȒrȓrȔuȕuȖuȗuȘsșsȚtțtȞhȟhȦaȧaȨeȩeȪoȫoȬoȭoȮoȯoȰoȱoȲyȳyḀaḁaḂbḃbḄb" +
        "ḅbḆbḇbḈcḉcḊdḋdḌdḍdḎdḏdḐdḑdḒdḓdḔeḕeḖeḗeḘeḙeḚeḛeḜeḝeḞfḟfḠgḡgḢhḣhḤhḥhḦhḧhḨhḩhḪhḫhḬiḭiḮiḯiḰkḱkḲkḳkḴkḵkḶl" +
        "ḷlḸlḹlḺlḻlḼlḽlḾmḿmṀmṁmṂmṃmṄnṅnṆnṇnṈnṉnṊnṋnṌoṍoṎoṏoṐoṑoṒoṓoṔpṕpṖpṗpṘrṙrṚrṛrṜrṝrṞrṟrṠsṡsṢsṣsṤsṥsṦsṧsṨs" +
        "ṩsṪtṫtṬtṭtṮtṯtṰtṱtṲuṳuṴuṵuṶuṷuṸuṹuṺuṻuṼvṽvṾvṿvẀwẁwẂwẃwẄwẅwẆwẇwẈwẉwẊxẋxẌxẍxẎyẏyẐzẑzẒzẓzẔzẕzẖhẗtẘwẙyẛs" +
        "ẠaạaẢaảaẤaấaẦaầaẨaẩaẪaẫaẬaậaẮaắaẰaằaẲaẳaẴaẵaẶaặaẸeẹeẺeẻeẼeẽeẾeếeỀeềeỂeểeỄeễeỆeệeỈiỉiỊiịiỌoọoỎoỏoỐoốo" +
        "ỒoồoỔoổoỖoỗoỘoộoỚoớoỜoờoỞoởoỠoỡoỢoợoỤuụuỦuủuỨuứuỪuừuỬuửuỮuữuỰuựuỲyỳyỴyỵyỶyỷyỸyỹy⁰0ⁱi⁴4⁵5⁶6⁷7⁸8⁹9ⁿn₀0" +
        "₁1₂2₃3₄4₅5₆6₇7₈8₉9ₐaₑeₒoₓxₕhₖkₗlₘmₙnₚpₛsₜtℂcℊgℋhℌhℍhℎhℐiℑiℒlℓlℕnℙpℚqℛrℜrℝrℤzℨzÅaℬbℭcℯeℰeℱfℳmℴoℹiⅅdⅆd" +
        "ⅇeⅈiⅉjﾠㅤﾡㄱﾢㄲﾣㄳﾤㄴﾥㄵﾦㄶﾧㄷﾨㄸﾩㄹﾪㄺﾫㄻﾬㄼﾭㄽﾮㄾﾯㄿﾰㅀﾱㅁﾲㅂﾳㅃﾴㅄﾵㅅﾶㅆﾷㅇﾸㅈﾹㅉﾺㅊﾻㅋﾼㅌﾽㅍﾾㅎￂㅏￃㅐￄㅑￅㅒￆㅓￇㅔￊㅕￋㅖￌㅗￍㅘￎㅙￏㅚￒㅛￓㅜￔㅝￕㅞ" +
        "ￖㅟￗㅠￚㅡￛㅢￜㅣᴬaᴮbᴰdᴱeᴳgᴴhᴵiᴶjᴷkᴸlᴹmᴺnᴼoᴾpᴿrᵀtᵁuᵂwᵃaᵇbᵈdᵉeᵍgᵏkᵐmᵒoᵖpᵗtᵘuᵛvᵢiᵣrᵤuᵥv";

    /// <summary>Letters, already in lower case, that are drawn like a Latin letter or digit, and the letter that they pass for.</summary>
    static readonly FrozenDictionary<char, char> LookAlikes = new Dictionary<char, char>
    {
        // Cyrillic
        ['а'] = 'a',
        ['в'] = 'b',
        ['с'] = 'c',
        ['ԁ'] = 'd',
        ['е'] = 'e',
        ['ё'] = 'e',
        ['һ'] = 'h',
        ['н'] = 'h',
        ['і'] = 'i',
        ['ї'] = 'i',
        ['ј'] = 'j',
        ['к'] = 'k',
        ['ӏ'] = 'l',
        ['м'] = 'm',
        ['о'] = 'o',
        ['р'] = 'p',
        ['ԛ'] = 'q',
        ['г'] = 'r',
        ['ѕ'] = 's',
        ['т'] = 't',
        ['у'] = 'y',
        ['ѵ'] = 'v',
        ['ԝ'] = 'w',
        ['х'] = 'x',
        ['з'] = '3',
        ['ь'] = 'b',
        // Greek
        ['α'] = 'a',
        ['β'] = 'b',
        ['ε'] = 'e',
        ['ζ'] = 'z',
        ['η'] = 'n',
        ['ι'] = 'i',
        ['κ'] = 'k',
        ['μ'] = 'u',
        ['ν'] = 'v',
        ['ο'] = 'o',
        ['ρ'] = 'p',
        ['τ'] = 't',
        ['υ'] = 'u',
        ['χ'] = 'x',
        ['ς'] = 'c',
        ['σ'] = 'o',
        ['ά'] = 'a',
        ['έ'] = 'e',
        ['ί'] = 'i',
        ['ό'] = 'o',
        ['ύ'] = 'u',
        // Latin and digits
        ['ı'] = 'i',
        ['ɩ'] = 'i',
        ['ɡ'] = 'g',
        ['0'] = 'o',
        ['1'] = 'l',
    }.Concat(Enumerable.Range(0, Compatible.Length / 2).Select(pair => KeyValuePair.Create(Compatible[pair * 2], Compatible[pair * 2 + 1])))
        .ToFrozenDictionary();

    public static string Of(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            var plain = Rune.ToLowerInvariant(Plain(rune)).ToString();
            foreach (var letter in plain)
                folded.Append(LookAlikes.GetValueOrDefault(letter, letter));
        }

        return folded.ToString();
    }

    /// <summary>The character that a full-width one stands for, or the rune itself.</summary>
    static Rune Plain(Rune rune) => rune.Value switch
    {
        >= 0xFF01 and <= 0xFF5E => new Rune(rune.Value - 0xFEE0),
        _ => rune,
    };
}
