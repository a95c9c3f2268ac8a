# Back at school: telling the class, and why nobody can catch it.
game Puzzle
title "text_story1_title"

scene school_yard
  say player "text_story1_player1" worried backpack
    state story1_first_scene
    walk player 270
    prop butterfly 440,560 70 bob
  say player "text_story1_player1_2" think
    move butterfly 90,540
    sound stories/school_bell

scene classroom
  say teacher "text_story1_teacher2" wave
    state story1_second_scene
    put teacher 140
    walk player 390
    feel player wave
  say teacher "text_story1_teacher2_2" happy
    feel player happy
  say teacher "text_story1_teacher2_3" calm
    feel player calm

scene classroom
  say teacher "text_story1_teacher3" explain sugar
    state story1_third_scene
    prop board_lesson 270,400 300
    put teacher 100
    put player 440
  say teacher "text_story1_teacher3_2" explain key
  say teacher "text_story1_teacher3_3" happy home/icon_insulin
    feel player happy

scene classroom
  say girl "text_story1_girl4" worried
    state story1_fourth_scene
    put girl 92
    put player 270
    put boy 450
  say boy "text_story1_boy4" explain
    feel player happy
  say girl "text_story1_girl4_2" happy
  say boy "text_story1_boy4_2" cheer

scene corridor
  caption "text_story1_caption5"
    state story1_fifth_scene
    sound stories/school_bell
    put player 270 happy
    walk girl 92
    walk boy 450
    wait 1.2
    feel girl cheer
    feel boy jump
    prop hearts 270,440 150 bob

scene corridor
  choose "text_what_choose" forget
    state story1_sixth_scene
    put girl 130 happy
    put player 400
    prop puzzle 265,700 130 bob
    answer "text_story1_player6" girl "text_story1_girl6" happy puzzle
    answer "text_story1_player6_2" girl "text_story1_girl6_2" cheer puzzle
