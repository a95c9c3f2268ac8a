# Nobody flies straight.
replay TappyGame

scene game_room
  say girl "text_story11End_girl1" cheer gamepad
    state story11End_first_scene
    put girl 92
    put player 270 happy
    put boy 450
  say boy "text_story11End_boy1" think
  say boy "text_story11End_boy1_2" calm graph
  say boy "text_story11End_boy1_3" surprised
  say boy "text_story11End_boy1_4" cheer
    prop medal 270,724 76 bob
    sound ui/fanfare
  say girl "text_story11End_girl1_2" happy hearts
  say player "text_story11End_player1" cheer

scene game_room
  lesson "text_story11End_lesson" graph
    state story11End_second_scene
    put girl 92 cheer
    put player 270 jump
    put boy 450 cheer
    prop confetti 270,480 420 bob
