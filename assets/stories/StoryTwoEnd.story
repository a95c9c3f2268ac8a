# Somebody has been at the cake.
replay MemoryGame

scene party
  say boy "text_story2end_boy1" happy cards
    state story2End_first_scene
    put girl 92
    hat girl party yellow
    put player 270
    hat player party teal
    put boy 450
    hat boy party blue
    prop cake_table 110,850 190
  say girl "text_story2end_girl1" think cake
  say boy "text_story2end_boy1_2" shrug
  say boy "dots" worried
    feel girl angry
    feel player surprised
  say boy "text_story2end_boy1_3" happy
    feel girl happy
    feel player happy

scene party
  lesson "text_story2end_lesson" cake
    state story2End_second_scene
    put girl 92 dance
    hat girl party yellow
    put player 270 dance
    hat player party teal
    put boy 450 dance
    hat boy party blue
    prop confetti 270,480 420 bob
