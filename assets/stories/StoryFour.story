# Gym: measure first, keep sugar near.
game Basketball
title "text_story4_title"

scene corridor
  say player "text_story4_player1" cheer ball
    state story4_first_scene
    walk player 240
    prop ball 400,780 84 bounce
  say player "text_story4_player1_2" think home/icon_measurement

scene gym
  say girl "text_story4_girl2" wave
    state story4_second_scene
    put girl 92
    put boy 450
    walk player 270
    prop ball 355,790 76 bounce
  say girl "text_story4_girl2_2" happy
  say boy "text_story4_boy2" think
  say boy "text_story4_boy2_2" surprised
    feel player happy
  choose "text_what_choose"
    answer "ftext_story4_player1_choose" boy "text_story4_boy2_3" explain home/icon_measurement
    answer "text_story4_player1_choose2" boy "text_story4_boy2_4" explain food/juice
  say player "text_story4_player2" cheer home/icon_measurement
    feel girl cheer
    feel boy jump
    sound stories/whistle
