/*
 * Keeps the districts and counties in one fixed table and numbers the counties as they are asked
 * for. A county's serial is not stored but follows from its place in the row, so the order of the
 * names is part of the data. NameOf goes the other way, dividing a serial by 100 to find the
 * district to search.
 */
namespace Zedaz.LocalServer.Portal;

/// <summary>The districts of Korea with their larger counties. A county's serial is its district's times 100, plus its place.</summary>
static class Areas
{
    /// <summary>
    /// Bounds a district to 99 counties: a hundredth in 11 would get 1200, which divides back to
    /// 12.
    /// </summary>
    const int CountiesPerDistrict = 100;

    /// <summary>
    /// A new county belongs at the end of its row, since one put in between shifts the serials of
    /// those after it. Spaces part the names, so no name may hold one.
    /// </summary>
    static readonly (int Serial, string Name, string Counties)[] Table =
    [
        (11, "서울", "강남구 강동구 강북구 강서구 관악구 광진구 구로구 금천구 노원구 도봉구 동대문구 동작구 마포구 서대문구 서초구 "
            + "성동구 성북구 송파구 양천구 영등포구 용산구 은평구 종로구 중구 중랑구"),
        (26, "부산", "강서구 금정구 기장군 남구 동구 동래구 부산진구 북구 사상구 사하구 서구 수영구 연제구 영도구 중구 해운대구"),
        (27, "대구", "군위군 남구 달서구 달성군 동구 북구 서구 수성구 중구"),
        (28, "인천", "강화군 계양구 남동구 동구 미추홀구 부평구 서구 연수구 옹진군 중구"),
        (29, "광주", "광산구 남구 동구 북구 서구"),
        (30, "대전", "대덕구 동구 서구 유성구 중구"),
        (31, "울산", "남구 동구 북구 울주군 중구"),
        (36, "세종시", ""),
        (41, "경기", "고양시 광명시 광주시 김포시 남양주시 부천시 성남시 수원시 시흥시 안산시 안양시 용인시 의정부시 파주시 평택시 화성시"),
        (42, "강원", "강릉시 동해시 삼척시 속초시 원주시 춘천시 태백시 홍천군"),
        (43, "충북", "단양군 옥천군 음성군 제천시 진천군 청주시 충주시"),
        (44, "충남", "공주시 논산시 당진시 보령시 서산시 아산시 천안시 홍성군"),
        (45, "전북", "군산시 김제시 남원시 완주군 익산시 전주시 정읍시"),
        (46, "전남", "광양시 나주시 목포시 무안군 순천시 여수시 해남군"),
        (47, "경북", "경산시 경주시 구미시 김천시 상주시 안동시 영주시 포항시"),
        (48, "경남", "거제시 김해시 밀양시 사천시 양산시 진주시 창원시 통영시"),
        (50, "제주", "서귀포시 제주시"),
    ];

    public static IEnumerable<Area> Districts => Table.Select(district => new Area(district.Serial, district.Name));

    /// <summary>
    /// In 27, the third name has index 2 and gets 27 * 100 + 2 + 1 = 2703. An unknown district
    /// gives nothing. Dropping empty entries matters for 36, whose empty text would otherwise split
    /// into one county without a name, and IsPair would then refuse county 0.
    /// </summary>
    public static IEnumerable<Area> CountiesOf(int district) => Table
        .Where(row => row.Serial == district)
        .SelectMany(row => row.Counties.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select((name, index) => new Area(district * CountiesPerDistrict + index + 1, name));

    /// <summary>Empty for a serial that names nothing.</summary>
    public static string NameOf(int serial) =>
        Districts.Concat(CountiesOf(serial / CountiesPerDistrict)).FirstOrDefault(area => area.Serial == serial)?.Name ?? "";

    /// <summary>A district without counties goes with the county 0.</summary>
    public static bool IsPair(int district, int county) =>
        Districts.Any(area => area.Serial == district)
            && CountiesOf(district).Select(area => area.Serial).DefaultIfEmpty(0).Contains(county);

    /// <summary>
    /// Stands for districts and counties alike; in the table's numbering the former have two digits
    /// and the latter four.
    /// </summary>
    public sealed record Area(int Serial, string Name);
}
