/*
 * Drives the dealer's motion and speech bubble. Play picks a clip from the state and either hides
 * the bubble or passes on to Speak, which chooses its content and calls Show to switch it. The one
 * delayed change, from the dia chance picture back to the entry picture, is kept in speechChange.
 */
namespace Zedaz.Client.Minigames;

public enum eDORITEXT_TYPE { DEFAULT, ENTER, DIACHANCE }

/// <summary>The roulette's dealer: a motion by the state of the game, and a bubble with a line or one of two pictures.</summary>
public sealed class DoriDoriBangBangDori : Component
{
    /// <summary>
    /// Play uses entry 2 for START, entry 1 for RESULT and entry 0 for the other states.
    /// </summary>
    public static readonly string[] animationNameS = ["Dori_ani01", "Dori_ani02", "Dori_ani03"];

    public Animator aniDori = null!;
    public Node objSpeech = null!, objDoriEnter = null!, objDoriDiaChance = null!;
    public Label doriSpeechText = null!;
    Routine? speechChange;

    public eDORITEXT_TYPE Showing { get; private set; }

    public void Play(eMG_DORIDORI_STATE state, bool diaChance, bool withSpeech)
    {
        aniDori.Stop();
        aniDori.Play(state switch
        {
            eMG_DORIDORI_STATE.START => animationNameS[2],
            eMG_DORIDORI_STATE.RESULT => animationNameS[1],
            _ => animationNameS[0],
        });
        if (withSpeech)
            Speak(state, diaChance);
        else
            objSpeech.SetActive(false);
    }

    void Speak(eMG_DORIDORI_STATE state, bool diaChance)
    {
        // Cancels a pending return to the entry picture, which would otherwise replace a line
        // spoken after it, such as the one for START.
        speechChange?.Stop();
        switch (state)
        {
            case eMG_DORIDORI_STATE.ENTER or eMG_DORIDORI_STATE.RESET:
                objSpeech.SetActive(true);
                if (!diaChance)
                {
                    Show(eDORITEXT_TYPE.ENTER);
                    break;
                }
                Show(eDORITEXT_TYPE.DIACHANCE);
                // The dia chance picture stays for DORI_TIP_TIME, 2 seconds, before the entry
                // picture takes over.
                speechChange = After(DoriDoriBangBangData.DORI_TIP_TIME, () => Show(eDORITEXT_TYPE.ENTER));
                break;
            case eMG_DORIDORI_STATE.START:
                objSpeech.SetActive(true);
                doriSpeechText.Text = diaChance ? DoriDoriBangBangData.DORI_DIA_START : DoriDoriBangBangData.DORI_MARBLE_START;
                Show(eDORITEXT_TYPE.DEFAULT);
                break;
            default:
                objSpeech.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Exactly one of the text and the two pictures is on for each type, and Showing records which.
    /// </summary>
    void Show(eDORITEXT_TYPE type)
    {
        Showing = type;
        doriSpeechText.Node.SetActive(type == eDORITEXT_TYPE.DEFAULT);
        objDoriEnter.SetActive(type == eDORITEXT_TYPE.ENTER);
        objDoriDiaChance.SetActive(type == eDORITEXT_TYPE.DIACHANCE);
    }
}
