namespace Zedaz.Client.Minigames;

/// <summary>
/// The readings of the 48 cards, by face id: each card speaks of its own plant and picture. Every sentence ends finished,
/// so that the patterns drop their own particles and verbs around it, and a warning names its own care, so that the
/// reading adds no second one.
/// </summary>
static class HwaTooFortuneEntries
{
    const string Start = "시작", Good = "긍정", Feeling = "감성", Warning = "경고";

    static readonly (string Category, string Symbol, string Description)[] Cards =
    [
        // 1월 송학
        (Start, "솔학", "새로운 시작의 기운이 떠오르고 있습니다."),
        (Good, "송학 홍단", "반가운 소식이 도착할 수 있습니다"),
        (Start, "솔잎", "작은 결심 하나가 하루의 문을 열어 줄 거예요."),
        (Warning, "솔방울", "서두르면 일을 그르칠 수 있으니 주의해야 합니다."),
        // 2월 매조
        (Feeling, "꾀꼬리", "그리운 사람의 목소리가 마음에 흐르고 있습니다"),
        (Good, "매화 홍단", "노력한 만큼의 보답을 기대할 수 있어요."),
        (Feeling, "매화꽃", "잔잔한 설렘이 마음을 두드리고 있습니다."),
        (Start, "매화 가지", "미뤄 둔 일을 시작하기 좋은 날입니다."),
        // 3월 벚꽃
        (Good, "벚꽃 장막", "모두의 시선이 당신에게 모이는 날입니다."),
        (Good, "벚꽃 홍단", "좋은 인연이 형성될 수 있습니다"),
        (Feeling, "꽃잎", "흩날리는 꽃잎처럼 마음이 가벼워지는 게 느껴져요."),
        (Warning, "꽃샘바람", "들뜬 기분에 약속을 잊지 않도록 주의해야 합니다."),
        // 4월 흑싸리
        (Feeling, "두견새", "지난 추억이 조용히 떠오르는 밤입니다."),
        (Start, "흑싸리 띠", "작은 약속이 큰 인연의 시작이 돼요."),
        (Warning, "흑싸리", "말 한마디가 오해를 부를 수 있으니 주의해야 합니다."),
        (Feeling, "늘어진 덩굴", "마음을 기대고 싶은 사람이 곁에 있습니다."),
        // 5월 난초
        (Start, "나무다리", "망설이던 길을 건널 용기가 생기고 있습니다."),
        (Good, "난초 띠", "꾸준함이 좋은 결과로 이어지는 날입니다."),
        (Feeling, "창포", "맑은 물가처럼 마음이 차분해지는 게 느껴져요."),
        (Warning, "젖은 발", "작은 실수가 생기지 않도록 발밑에 주의해야 합니다."),
        // 6월 모란
        (Good, "나비", "기분 좋은 변화가 다가오고 있습니다"),
        (Good, "모란 청단", "마음먹은 일이 순조롭게 풀리는 날입니다."),
        (Feeling, "모란꽃", "활짝 핀 꽃처럼 당신의 매력이 드러나요."),
        (Warning, "시든 꽃잎", "지나친 욕심이 화를 부르지 않도록 주의해야 합니다."),
        // 7월 홍싸리
        (Start, "멧돼지", "힘차게 밀고 나갈 기운이 강해지고 있습니다"),
        (Good, "홍싸리 띠", "뜻밖의 도움이 가까이에 있습니다."),
        (Warning, "가시덤불", "무리한 지출이 뒤탈을 남기지 않도록 주의해야 합니다."),
        (Feeling, "싸리꽃", "소박한 행복이 마음을 채우는 게 느껴져요."),
        // 8월 공산
        (Good, "보름달", "보름달처럼 마음이 넉넉하게 차오르는 날입니다."),
        (Start, "기러기", "먼 곳에서 새로운 기회가 날아오고 있습니다."),
        (Feeling, "억새", "바람에 흔들리는 억새처럼 마음이 여려지는 순간입니다."),
        (Warning, "어두운 언덕", "늦은 밤의 결정은 후회를 남길 수 있으니 주의해야 합니다."),
        // 9월 국진
        (Good, "술잔", "함께 웃을 즐거운 자리가 있습니다."),
        (Feeling, "국화 청단", "오랜 벗의 따뜻한 마음을 알 수 있어요."),
        (Start, "국화꽃", "차분히 계획을 세우면 나아갈 길을 찾을 수 있어요."),
        (Warning, "찬 서리", "피로가 쌓이기 쉬우니 건강에 주의해야 합니다."),
        // 10월 단풍
        (Feeling, "사슴", "고요한 숲처럼 마음이 편안해지는 순간입니다."),
        (Good, "단풍 청단", "그동안의 노력이 붉게 물들어 결실을 맺는 날입니다."),
        (Start, "단풍잎", "계절이 바뀌듯 새 바람이 흐르고 있습니다"),
        (Warning, "낙엽", "소중한 물건을 잃어버리지 않도록 주의해야 합니다."),
        // 11월 오동
        (Good, "봉황", "큰 행운이 당신의 곁으로 다가오고 있습니다"),
        (Good, "오동 쌍피", "생각지 못한 곳에서 두 배의 기쁨을 찾을 수 있어요."),
        (Feeling, "오동잎", "넓은 잎처럼 너그러운 마음이 느껴져요."),
        (Warning, "오동 그늘", "남의 말에 쉽게 흔들리지 않도록 주의해야 합니다."),
        // 12월 비
        (Start, "비광", "포기하지 않는 마음이 새로운 길을 여는 날입니다."),
        (Feeling, "제비", "반가운 얼굴을 만날 날이 다가오고 있습니다"),
        (Warning, "비 띠", "갑작스러운 비처럼 일정이 흐트러질 수 있으니 주의해야 합니다."),
        (Warning, "비 쌍피", "약속 시간과 문단속에 주의해야 합니다."),
    ];

    public static List<HwaTooFortuneInfo> All() =>
        [.. Cards.Select((card, id) => new HwaTooFortuneInfo(id, card.Category, card.Symbol, card.Description))];
}
