# Geography: travelling, and what to pack.
game QuizFlag
title "text_story3_title"

scene corridor
  say player "text_story3_player1" happy globe
    state story3_first_scene
    walk player 270
  say player "text_story3_player1_2" worried plane
    prop plane -80,260 150 bob
    move plane 400,200
  say player "text_story3_player1_3" think
    move plane 680,120

scene classroom
  say teacher "text_story3_teacher2" happy plane
    state story3_second_scene
    prop world_map 270,400 330
    put teacher 100
    walk player 440
  say teacher "text_story3_teacher2_2" explain backpack
    feel player happy
  say teacher "text_story3_teacher2_3" cheer globe
