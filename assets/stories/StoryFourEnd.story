# Sugar can keep falling after the game.
replay Basketball

scene gym
  say boy "text_story4end_boy1" cheer ball
    state story4End_first_scene
    put girl 92 happy
    put player 270
    put boy 450
    prop ball 355,800 76
  say player "text_story4end_player1" explain home/icon_measurement
  say boy "text_story4end_boy1_2" surprised
  say player "text_story4end_player1_2" happy food/banana
  say boy "text_story4end_boy1_3" think
  say girl "text_story4end_girl1" shrug
  say boy "text_story4end_boy1_4" happy
    feel player happy

scene gym
  lesson "text_story4end_lesson" ball
    state story4End_second_scene
    put girl 92 cheer
    put player 270 jump
    put boy 450 cheer
    prop ball 185,790 76 bounce
