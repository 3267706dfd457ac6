/*
 * Scrolls each example list to an offset of 330 before Stage.Perform takes the closing shot.
 */
namespace Zedaz.Gallery;

static class ListSamples
{
    [Sample("TableViewExample")]
    [Sample("TableViewExampleHorizontal")]
    [Sample("TableViewExampleGrid")]
    static void Scrolled(Stage stage) => stage.LoadScene().GetInChildren<ScrollView>()!.JumpTo(new Vector2(330));
}
