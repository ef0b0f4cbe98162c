using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Passes a press on a stage tab's information block to the tab, which folds the block away.</summary>
public sealed class InfoPress : Component, IPointerDownHandler
{
    public SelectStagePanel? panel;

    public void OnPointerDown(PointerEventData eventData) => panel?.OnPointerDownForMapInfo(eventData);
}
