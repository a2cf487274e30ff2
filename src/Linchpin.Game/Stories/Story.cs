namespace Linchpin.Game.Stories;

/// <summary>The story scenes. A name is also its scene's name and the key of its played flag.</summary>
public enum Story
{
    Story00, Story01, Story02, Story03, Story04, Story05, Story06, Story07, Story08, Story09,
    Story10, Story11, Story12, Story13, Story14, Story15, Story16, Story17, Story18, Story19,
    Story20, Story21, Story22, Story23, Story24, Story25, Story26, Story27, Story28, Story29,
    Story30, Story31, Story32, Story33, Story34, Story35, Story36, Story37, Story38, Story39,
    Story40, Story41, Story42, Story43, Story44, Story45, Story46, Story47, Story48, Story49,
    Story50, Story51, Story52, Story53, Story54, Story55, Story56, Story57, Story58, Story59,
    Story60, Story61, Story62, Story63, Story64, Story65, Story66, Story67, Story68, Story69,
    Story70, Story71, Story72, Story73, Story74, Story75, Story76, Story77,
    Story23_1,
}
